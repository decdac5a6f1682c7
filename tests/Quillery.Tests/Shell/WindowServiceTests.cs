/*
 * Drives a real WindowService, with its factory, container and static data, against a fake window
 * that writes each step of its life into a shared list. The constructor registers the assets,
 * warms the factory up under a root node and builds the service. Each test then opens or closes
 * the window, moves the app's time on and compares the recorded steps or the root's children.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Windows;
using Quillery.Meta.StaticData;

namespace Quillery.Tests.Shell;

public sealed class WindowServiceTests : IDisposable
{
    private const WindowId Id = WindowId.PiggyBank;

    private readonly TestApp _app = new();
    private readonly List<string> _steps = [];
    private readonly Node _root = Stage.Root.Add(new Node());
    private readonly WindowService _windows;
    /// <summary>
    /// Read by the asset's creator at each creation, so a test can break the window and mend it
    /// after the constructor has run.
    /// </summary>
    private bool _isBroken;

    public WindowServiceTests()
    {
        Assets.Register(AssetAddress.FakeParent, () => new Node());
        Assets.Register("PiggyBankWindow", () => _isBroken ? throw new InvalidDataException("broken") : new Window());
        var container = new Container();
        // The window is injected with this same list, which is how its steps reach the assertions.
        container.Bind<List<string>>().FromInstance(_steps);
        var staticData = new StaticDataService();
        staticData.LoadAll();
        var factory = new WindowFactory(new AssetProvider(), staticData, container);
        factory.SetUIRoot(_root);
        _app.Finish(factory.WarmUp());
        _windows = new WindowService(factory);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_double_click_opens_one_window_which_is_injected_before_it_wakes()
    {
        // Both calls are made before either is finished, so the second arrives while the first is
        // still pending.
        var (first, second) = (_windows.OpenAndShow(Id), _windows.OpenAndShow(Id));

        Assert.Same(_app.Finish(first), _app.Finish(second));
        Assert.True(Assert.Single(_root.Children).IsActiveInScene);
        // Outlasts the one second that Initialize takes; closing sooner would leave "subscribe"
        // out of the steps.
        _app.Seconds(2);
        _windows.Close(Id);

        Assert.Equal(["awake", "initialize", "subscribe", "unsubscribe"], _steps);
        Assert.Empty(_root.Children);
    }

    [Fact]
    public void A_window_closed_while_it_initialises_never_subscribes()
    {
        _app.Finish(_windows.OpenAndShow(Id));
        // Two frames let Initialize begin but are far less than its second, so the close falls in
        // the middle of it. The unsubscribe step is expected even though no subscribe came before
        // it.
        _app.Frames(2);

        _windows.Close(Id);
        _app.Seconds(2);

        Assert.Equal(["awake", "initialize", "unsubscribe"], _steps);
    }

    [Fact]
    public void A_window_that_was_only_opened_is_left_for_its_opener_to_show()
    {
        // Open leaves the window inactive, and a later OpenAndShow of the same id returns that
        // window without activating it.
        var window = _app.Finish(_windows.Open(Id));

        Assert.Same(window, _app.Finish(_windows.OpenAndShow(Id)));
        Assert.False(window.Active);
    }

    [Fact]
    public void A_failed_creation_releases_those_who_wait_and_can_be_tried_again()
    {
        _isBroken = true;
        // Both callers get null instead of an exception, and the one failure they share is logged
        // once, not once per caller.
        var (first, second) = (_windows.OpenAndShow(Id), _windows.OpenAndShow(Id));

        Assert.Null(_app.Finish(first));
        Assert.Null(_app.Finish(second));
        Assert.Contains("broken", Assert.Single(_app.Errors));
        Assert.Empty(_root.Children);

        _isBroken = false;
        Assert.NotNull(_app.Finish(_windows.OpenAndShow(Id)));
    }

    private sealed class Window : BaseWindow
    {
        /// <summary>
        /// Filled by the container. OnAwake already uses it, so an injection that came after waking
        /// would fail on null.
        /// </summary>
        [Inject]
        private readonly List<string> _steps = null!;

        protected override Node Build() => new();

        protected override void OnAwake() => _steps.Add("awake");

        protected override Task Initialize()
        {
            _steps.Add("initialize");
            // Keeps initialisation open long enough for a test to close the window during it.
            return Wait.Seconds(1);
        }

        protected override void SubscribeUpdates() => _steps.Add("subscribe");

        protected override void UnsubscribeUpdates() => _steps.Add("unsubscribe");
    }
}
