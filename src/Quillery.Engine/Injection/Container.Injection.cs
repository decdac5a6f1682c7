using System.Reflection;

namespace Quillery.Engine.Injection;

// Making objects and filling in what they ask for.
public sealed partial class Container
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> InjectedMembers = [];

    private readonly List<Node> _placed = [];

    /// <summary>Makes a new object, bound or not. The extra arguments are matched to its constructor by type.</summary>
    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    public object Instantiate(Type type, params object[] arguments) => Inject(Construct(type, arguments));

    /// <summary>Fills the marked members of an object; of a node, those of its whole tree, inactive parts included.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        InjectEach(target is Node tree ? tree.FindAll<object>() : [target]);
        return target;
    }

    /// <summary>Injects a tree that a binding made and puts it under <see cref="Home"/>.</summary>
    internal void Place(Node tree) => _placed.Add(Home.Add(Inject(tree)));

    /// <summary>Injects the tree under <see cref="Home"/>, except what was injected as it was placed there.</summary>
    internal void InjectHome() =>
        InjectEach([.. Home.FindAll<object>().Except(_placed.SelectMany(tree => tree.FindAll<object>()))]);

    internal object Construct(Type type, object[] arguments)
    {
        var constructor =
            (
                type.IsAbstract
                    ? null
                    : type.GetConstructors(Declared)
                        .Where(each => !each.IsPrivate)
                        .MaxBy(each => each.GetParameters().Length)
            ) ?? throw new ResolveException($"{type.Name} cannot be constructed.");
        return constructor.Invoke(
            BindingFlags.DoNotWrapExceptions,
            null,
            ArgumentsFor(constructor, [.. arguments]),
            null
        );
    }

    // Base classes first, and within a class its fields before its methods.
    private static MemberInfo[] MembersOf(Type? type)
    {
        if (type is null || type == typeof(Node) || type == typeof(object))
            return [];
        if (!InjectedMembers.TryGetValue(type, out var members))
        {
            var own = type.GetMembers(Declared)
                .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false));
            InjectedMembers[type] = members = [
                .. MembersOf(type.BaseType),
                .. own.OrderBy(member => member is MethodInfo),
            ];
        }
        return members;
    }

    private void InjectEach(List<object> targets)
    {
        foreach (var target in targets)
        foreach (var member in MembersOf(target.GetType()))
            InjectMember(target, member);
    }

    private void InjectMember(object target, MemberInfo member)
    {
        try
        {
            if (member is FieldInfo field)
                field.SetValue(target, Require(field.FieldType, target.GetType()));
            else if ((member as MethodInfo ?? ((PropertyInfo)member).SetMethod) is { } method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method, []), null);
        }
        catch (Binding.CycleException cycle) when (cycle.CanWait)
        {
            cycle.RetryLater(() => InjectMember(target, member));
        }
    }

    private object?[] ArgumentsFor(MethodBase method, List<object> given) =>
        Array.ConvertAll(
            method.GetParameters(),
            parameter =>
            {
                if (given.Find(parameter.ParameterType.IsInstanceOfType) is { } argument)
                {
                    given.Remove(argument);
                    return argument;
                }
                return parameter.HasDefaultValue && Find(parameter.ParameterType) is null
                    ? parameter.DefaultValue
                    : Require(parameter.ParameterType, method.DeclaringType!);
            }
        );

    private object Require(Type contract, Type neededBy) =>
        Find(contract)?.Resolve()
        ?? throw new ResolveException($"{neededBy.Name} needs {contract.Name}, to which nothing is bound.");
}
