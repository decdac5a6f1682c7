/*
 * Tests how a container binds, makes, injects and starts objects. The constructor binds `Record`
 * as an `Action<string>`, so the container can hand it to the small classes at the end, which note
 * when they are made, injected, woken, initialised, ticked or disposed. A test binds some of them,
 * then resolves, starts the container or loads a scene, and checks the notes with `AssertNoted`.
 * That check compares order as well as content and clears the notes, so each one covers what
 * happened since the one before.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillery.Engine.Tests;

public sealed class ContainerTests : EngineTest
{
    private readonly Container _container;

    public ContainerTests()
    {
        _container = new Container();
        // `Bank`, `Service` and `Clerk` get their recorder through this binding, and without it
        // they could not be resolved. The cast gives the method group the exact type that is
        // bound.
        _container.Bind<Action<string>>().FromInstance((Action<string>)Record);
    }

    private interface IBank;

    [Fact]
    public void A_binding_is_made_once_when_first_needed_and_may_come_after_the_start()
    {
        _container.Bind<Shop>();
        _container.Start();
        // `Name` has a default, so `IBank` is the one thing missing. The failure must not stick to
        // the binding, as the same `Shop` is resolved again below.
        Assert.Contains("Shop needs IBank", Assert.Throws<ResolveException>(_container.Resolve<Shop>).Message);

        _container.Bind<IBank, Bank>();
        AssertNoted("");

        Assert.Same(_container.Resolve<IBank>(), _container.Resolve<Shop>().Bank);
        // `Bank` was bound under its interface alone. The single "bank" note below shows that both
        // resolves shared one instance.
        Assert.False(_container.Has<Bank>());
        AssertNoted("bank");
    }

    [Fact]
    public void Starting_makes_the_eager_then_initialises_in_binding_order_then_ticks()
    {
        _container.BindAll<Service>().WithArguments("a");
        _container.BindInterfacesOf(new Service(Record, "given"));
        _container.BindAll<Service>().WithArguments("b");
        // Bound as a plain class, this one is made at the start but neither initialised nor
        // ticked, so its name is missing from the notes below.
        _container.Bind<Service>().WithArguments("not-by-interface").AtStart();
        _container.Bind<Bank>().AtStart();

        _container.Start();
        // "bank" comes first although it was bound last, because the `AtStart` objects are made
        // before any `Initialize` runs.
        AssertNoted("bank init-a init-given init-b");
        Host.Frames();
        AssertNoted("tick-a tick-given tick-b");
    }

    [Fact]
    public void A_failure_to_initialise_reaches_whoever_started_the_container()
    {
        _container.BindInterfacesOf(new Service(_ => Fail(), "broken"));

        Assert.Throws<InvalidOperationException>(_container.Start);
    }

    [Theory]
    [InlineData(typeof(Hen))]
    [InlineData(typeof(Egg))]
    public void A_cycle_through_fields_and_methods_resolves_from_either_end(Type first)
    {
        _container.Bind<Hen>();
        _container.Bind<Egg>();

        _container.Resolve(first);

        var hen = _container.Resolve<Hen>();
        // `Hen` needs its `Egg` in the constructor, while `Egg` takes its `Hen` by field and
        // method, which can be filled once both exist.
        Assert.Equal((hen, hen), (hen.Egg.ByField, hen.Egg.ByMethod));
    }

    [Fact]
    public void A_cycle_through_constructors_is_refused()
    {
        // `Shop` is an `IBank` and needs an `IBank`, so this binding makes it depend on itself.
        _container.Bind<IBank, Shop>();

        Assert.ThrowsAny<ResolveException>(_container.Resolve<IBank>);
    }

    [Fact]
    public void An_unbound_class_is_made_afresh_with_extra_arguments()
    {
        _container.Bind<IBank>().FromFactory(() => new Bank(Record));

        var (plain, named) = (_container.Instantiate<Shop>(), _container.Instantiate<Shop>("corner"));

        Assert.Equal(("shop", "corner"), (plain.Name, named.Name));
        // One note for two shops: the factory's result is kept and shared, though the shops
        // themselves are separate.
        AssertNoted("bank");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bound_component_is_injected_before_it_wakes_on_a_node_of_its_own(bool fromTemplate)
    {
        var binding = _container.Bind<Clerk>();
        if (fromTemplate)
            binding.FromTemplate(() => new Node().With(new Node().With(new Clerk())));

        Assert.True(_container.Resolve<Clerk>().IsActiveInScene);
        AssertNoted("injected woke");
    }

    [Fact]
    public void A_scene_has_its_own_container_and_takes_all_but_the_persistent_with_it()
    {
        var persistent = Staged(new Node());
        // The clerk's node is inactive, so it is injected but does not wake: "woke" is missing
        // from the notes below.
        Assets.Register("First", () => new InstallingScene().With(new Node().Inactive().With(new Clerk())));
        Assets.Register("Second", () => new Node());

        Host.Finish(Stage.LoadScene("First", _container));
        Host.Frames();
        AssertNoted("injected init-scene tick-scene");
        Assert.False(_container.Has<Service>());

        Host.Finish(Stage.LoadScene("Second", _container));
        Host.Frames();
        // The old scene ticks once more before it is disposed, and not after.
        AssertNoted("tick-scene dispose-scene");
        Assert.Equal([Stage.Scene!, persistent], Stage.Root.Children);
    }

    [Fact]
    public void A_node_resolved_while_its_scene_installs_is_injected_once()
    {
        Assets.Register("Scene", () => new ResolvingScene());

        Host.Finish(Stage.LoadScene("Scene", _container));

        // The clerk is injected when the installer resolves it. Injecting the scene's nodes
        // afterwards must not reach it again, or "injected" would be noted twice.
        AssertNoted("injected woke");
    }

    private sealed class Bank : IBank
    {
        public Bank(Action<string> record) => record("bank");
    }

    /// <summary>
    /// It both needs and is an `IBank`, which lets one binding form a cycle. The default name makes
    /// the extra argument optional.
    /// </summary>
    private sealed record Shop(IBank Bank, string Name = "shop") : IBank;

    private sealed class Service(Action<string> record, string name) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => record($"init-{name}");

        public void Tick() => record($"tick-{name}");

        public void Dispose() => record($"dispose-{name}");
    }

    private sealed record Hen(Egg Egg);

    private sealed class Egg
    {
        [Inject]
        public readonly Hen ByField = null!;

        public Hen? ByMethod { get; private set; }

        [Inject]
        [SuppressMessage("Style", "IDE0051", Justification = "Called by the container.")]
        private void Lay(Hen hen) => ByMethod = hen;
    }

    private sealed class Clerk : Component
    {
        [Inject]
        private readonly Action<string> _record = null!;

        /// <summary>
        /// This would fail on a null `_record` if the component woke before its injection.
        /// </summary>
        protected override void OnCreate() => _record("woke");

        [Inject]
        [SuppressMessage("Style", "IDE0051", Justification = "Called by the container.")]
        private void Ready() => _record("injected");
    }

    private sealed class InstallingScene : Node, IInstaller
    {
        public void InstallBindings(Container container) => container.BindAll<Service>().WithArguments("scene");
    }

    private sealed class ResolvingScene : Node, IInstaller
    {
        public void InstallBindings(Container container)
        {
            container.Bind<Clerk>();
            container.Resolve<Clerk>();
        }
    }
}
