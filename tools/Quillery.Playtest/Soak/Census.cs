using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillery.Offline;
using Quillery.Shell;

namespace Quillery.Playtest.Soak;

/// <summary>Counts what the running game holds on to, by walking every object that its statics lead to.</summary>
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

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _unvisited = [];

    private Census() { }

    /// <summary>Nodes by type, whether they are on the stage or only remembered.</summary>
    public Dictionary<string, int> Nodes { get; } = [];

    /// <summary>Delegates by the method that they call: the handlers of events, and stored callbacks.</summary>
    public Dictionary<string, int> Subscriptions { get; } = [];

    public static Census Take()
    {
        var census = new Census();
        census.Meet(Stage.Root);
        census.Meet(QuilleryGame.Container);
        // The compiler's own statics cache lambdas, each once and for good.
        var statics = GameAssemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(CanLeadOn);
        foreach (var field in statics)
            census.Meet(field.GetValue(null));

        while (census._unvisited.TryPop(out var next))
            census.Visit(next);
        census._seen.Clear();
        census._seen.TrimExcess();
        return census;
    }

    private static bool CanLeadOn(FieldInfo field) => CanLeadOn(field.FieldType);

    private static bool CanLeadOn(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsPointer: false, IsFunctionPointer: false }
        && type != typeof(string)
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    private static FieldInfo[] FieldsOf(Type type) =>
        FieldsByType.TryGetValue(type, out var known)
            ? known
            : FieldsByType[type] = [
                .. type.GetFields(Declared | BindingFlags.Instance).Where(CanLeadOn),
                .. type.BaseType is { } parent ? FieldsOf(parent) : [],
            ];

    private static void Count(Dictionary<string, int> tally, string what) =>
        tally[what] = tally.GetValueOrDefault(what) + 1;

    private void Meet(object? thing)
    {
        if (thing is not (null or string) && !Foreign.Any(type => type.IsInstanceOfType(thing)) && _seen.Add(thing))
            _unvisited.Push(thing);
    }

    private void Visit(object thing)
    {
        if (thing is Node)
            Count(Nodes, thing.GetType().Name);

        if (thing is Delegate handlers)
            foreach (var handler in handlers.GetInvocationList())
            {
                Count(Subscriptions, $"{handler.Method.DeclaringType?.FullName}.{handler.Method.Name}");
                Meet(handler.Target);
            }
        else if (thing is Array items && CanLeadOn(items.GetType().GetElementType()!))
            foreach (var item in (IEnumerable)items)
                Meet(item);
        else
            foreach (var field in FieldsOf(thing.GetType()))
                Meet(field.GetValue(thing));
    }
}
