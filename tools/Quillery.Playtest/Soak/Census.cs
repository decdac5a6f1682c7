using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillery.Offline;
using Quillery.Shell;
using Quillery.Utilities.Pooling;

namespace Quillery.Playtest.Soak;

/// <summary>
/// Counts what the running game holds on to, by walking every object that its statics lead to. What only the copies
/// kept by pools lead to is counted apart, in <see cref="Pooled"/>.
/// </summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] GameAssemblies =
    [
        typeof(App).Assembly,
        typeof(Quorvane.Storage.StorageFactory).Assembly,
        typeof(QuilleryGame).Assembly,
        typeof(Launcher).Assembly,
    ];

    /// <summary>Types met by reflection or serialisation lead to half of the runtime, and none of it is the game's.</summary>
    private static readonly Type[] Foreign = [typeof(MemberInfo), typeof(Assembly), typeof(Thread), typeof(Player)];

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly HashSet<object> _seen;
    private readonly Stack<(object Thing, Holder Owner)> _unvisited = [];

    /// <summary>Where the walk stops: objects that are counted elsewhere.</summary>
    private readonly HashSet<object> _fence;

    private Census(HashSet<object> seen, HashSet<object> fence) => (_seen, _fence) = (seen, fence);

    /// <summary>Nodes by type, whether they are on the stage or only remembered.</summary>
    public Dictionary<string, int> Nodes { get; } = [];

    /// <summary>
    /// Delegates by who holds them and the method that they call: the handlers of events, and stored callbacks. The
    /// holder is the nearest node on the way to them, or else the nearest object of the game's own.
    /// </summary>
    public Dictionary<string, int> Subscriptions { get; } = [];

    /// <summary>Every object by type, and the characters of all strings under "String".</summary>
    public Dictionary<string, int> Objects { get; } = [];

    /// <summary>Roughly how many bytes the objects of each type take.</summary>
    public Dictionary<string, int> Bytes { get; } = [];

    /// <summary>
    /// Finished tweens that are still referred to, by type. Nothing that they hold can run again, and each is let go
    /// when its owner starts the next, so they are counted here and not walked.
    /// </summary>
    public Dictionary<string, int> Spent { get; } = [];

    /// <summary>The copies that pools keep, and what they alone hold, by the type of the copies.</summary>
    public Dictionary<string, int> Copies { get; } = [];

    /// <summary>What only the pools' copies lead to. A pool keeps as many as were ever out at once.</summary>
    public Census Pooled { get; private set; } = null!;

    public static Census Take()
    {
        object?[] roots = [Stage.Root, QuilleryGame.Container, .. Statics()];
        var none = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var copies = new HashSet<object>(ReferenceEqualityComparer.Instance);
        new Census(new(ReferenceEqualityComparer.Instance), none).Walk(roots, copies);

        // The rest first, so that what a copy shares with the rest counts there.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var census = new Census(seen, copies).Walk(roots, copies: null);
        census.Pooled = new Census(seen, none).Walk([.. copies], copies: null);
        foreach (var copy in copies)
            Count(census.Copies, copy.GetType().Name);
        seen.Clear();
        seen.TrimExcess();
        census._fence.Clear();
        census._fence.TrimExcess();
        return census;
    }

    // The compiler's own statics cache lambdas, each once and for good.
    private static IEnumerable<object?> Statics() =>
        GameAssemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(CanLeadOn)
            .Select(field => field.GetValue(null));

    private static bool CanLeadOn(FieldInfo field) => CanLeadOn(field.FieldType);

    private static bool CanLeadOn(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsPointer: false, IsFunctionPointer: false }
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    private static FieldInfo[] FieldsOf(Type type) =>
        FieldsByType.TryGetValue(type, out var known)
            ? known
            : FieldsByType[type] = [
                .. type.GetFields(Declared | BindingFlags.Instance).Where(CanLeadOn),
                .. type.BaseType is { } parent ? FieldsOf(parent) : [],
            ];

    private static void Count(Dictionary<string, int> tally, string what, int amount = 1) =>
        tally[what] = tally.GetValueOrDefault(what) + amount;

    private static readonly Dictionary<Type, int> SizesByType = [];

    private static int SizeOf(object thing) =>
        thing is Array items
            ? 24 + items.Length * SizeOfMember(thing.GetType().GetElementType()!)
            : 16 + SizeOfFields(thing.GetType());

    private static int SizeOfMember(Type type) =>
        !type.IsValueType ? 8
        : type.IsPrimitive || type.IsEnum
            ? System.Runtime.InteropServices.Marshal.SizeOf(
                type.IsEnum ? Enum.GetUnderlyingType(type)
                : type == typeof(bool) ? typeof(byte)
                : type == typeof(char) ? typeof(short)
                : type
            )
        : SizeOfFields(type);

    private static int SizeOfFields(Type type) =>
        SizesByType.TryGetValue(type, out var known)
            ? known
            : SizesByType[type] = Math.Max(
                8,
                type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
                    .Sum(field => field.FieldType == type ? 8 : SizeOfMember(field.FieldType))
            );

    private static bool IsPool(object thing) =>
        thing.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(ObjectPool<>);

    private static FieldInfo CopiesField(Type pool) =>
        pool.GetField("_copies", Declared | BindingFlags.Instance)
        ?? throw new MissingFieldException(pool.Name, "_copies");

    /// <param name="copies">Where to gather the copies of the pools met on the way, if anywhere.</param>
    private Census Walk(object?[] roots, HashSet<object>? copies)
    {
        foreach (var root in roots)
            Meet(root, new("", IsNode: false));
        while (_unvisited.TryPop(out var next))
        {
            Visit(next.Thing, next.Owner);
            if (copies is not null && IsPool(next.Thing))
                foreach (var copy in (IEnumerable)CopiesField(next.Thing.GetType()).GetValue(next.Thing)!)
                    copies.Add(copy);
        }
        // A census is kept for comparison, and what it held on the way must not weigh on the heap then.
        _unvisited.TrimExcess();
        return this;
    }

    private void Meet(object? thing, Holder owner)
    {
        if (thing is null || _fence.Contains(thing))
            return;
        if (thing is string text)
        {
            if (_seen.Add(text))
            {
                Count(Objects, "String", text.Length);
                Count(Bytes, "String", 22 + 2 * text.Length);
            }
        }
        else if (thing is Engine.Tweening.Tween { IsActive: false })
        {
            if (_seen.Add(thing))
                Count(Spent, thing.GetType().Name);
        }
        else if (!Foreign.Any(type => type.IsInstanceOfType(thing)) && _seen.Add(thing))
            _unvisited.Push((thing, owner));
    }

    private void Visit(object thing, Holder owner)
    {
        var type = thing.GetType();
        Count(Objects, type.Name);
        Count(Bytes, type.Name, SizeOf(thing));
        if (thing is Node)
            Count(Nodes, type.Name);

        if (thing is Delegate handlers)
            foreach (var handler in handlers.GetInvocationList())
            {
                Count(Subscriptions, $"{owner.Name}: {handler.Method.DeclaringType?.FullName}.{handler.Method.Name}");
                Meet(handler.Target, owner);
            }
        else if (thing is Array items && CanLeadOn(type.GetElementType()!))
            foreach (var item in (IEnumerable)items)
                Meet(item, owner);
        else
        {
            var holder =
                thing is Node ? new(type.Name, IsNode: true)
                : owner.IsNode || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true ? owner
                : new Holder(type.Name, IsNode: false);
            foreach (var field in FieldsOf(type))
                Meet(field.GetValue(thing), holder);
        }
    }

    /// <summary>Whom what is met belongs to.</summary>
    private readonly record struct Holder(string Name, bool IsNode);
}
