/*
 * Covers three parts of loading under a TestApp whose time the tests move by hand: the order in
 * which bootloaders start, the filling of the loading bar, and the caching of assets. The
 * bootloaders share the list _steps, which records who ran and when.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Startup;

namespace Quillery.Tests.Shell;

public sealed class LoadingTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_bootloader_starts_once_the_wave_that_holds_its_dependency_has_finished()
    {
        // The dependent one is added first, so only its declared dependency can put it second.
        RunBootloaders(new Dependent(_steps), new Slow(_steps));

        Assert.Equal(["slow began", "slow ended", "dependent"], _steps);
    }

    [Fact]
    public void A_dependency_that_can_never_finish_is_logged_and_start_up_goes_on()
    {
        // Slow is never added, so the dependency stays unmet. The logged message speaks of a
        // circle in this case too.
        RunBootloaders(new Dependent(_steps));

        Assert.Empty(_steps);
        Assert.Equal(["Circular dependency detected in bootloaders!"], _app.Errors);
    }

    [Fact]
    public void The_bar_creeps_to_the_share_of_finished_tasks_and_then_hurries()
    {
        var curtain = Stage.Root.Add(new LoadingCurtain());
        curtain.AddTask("a").AddTask("b").Show();
        Assert.Throws<InvalidOperationException>(() => curtain.AddTask("a"));

        curtain.FinishTask("a");
        // One of two tasks makes the target 0.5. The bar gains 0.25 in 1.5 seconds, and 5 seconds
        // more would carry it past the target if it did not stop there.
        _app.Seconds(1.5f);
        Assert.Equal(0.25f, curtain.Fill, 0.01f);
        _app.Seconds(5);
        Assert.Equal(0.5f, curtain.Fill);

        curtain.FinishTask("b");
        // The other half fills within 0.4 seconds; at the earlier pace it would take 3.
        _app.Seconds(0.4f);
        Assert.True(curtain.IsFilled);
    }

    [Fact]
    public void An_asset_is_loaded_once_until_it_or_its_label_is_released()
    {
        Assets.Register("card", () => new Node(), "cards");
        var assets = new AssetProvider();

        _app.Finish(assets.WarmUpByLabel("cards"));
        // No frame runs between the call and the check, so the prefab must come from what the
        // warm-up loaded.
        Assert.True(assets.LoadPrefab("card").IsCompletedSuccessfully);
        Assert.Null(_app.Finish(assets.LoadSprite("card")));

        _app.Finish(assets.ReleaseByLabel("cards"));
        // After the release the same call is pending again, which shows that the asset is loaded
        // anew.
        Assert.False(assets.LoadPrefab("card").IsCompleted);
        Assert.Throws<KeyNotFoundException>(() => _app.Finish(assets.LoadPrefab("no such card")));
    }

    private void RunBootloaders(params IBootloader[] bootloaders)
    {
        var service = new StartupDeterministicService();
        Array.ForEach(bootloaders, service.AddBootloader);
        _app.Finish(service.Initialize());
    }

    /// <summary>
    /// Waits a second between its two steps, so a dependent started too early would land between
    /// them in the list.
    /// </summary>
    private sealed class Slow(List<string> steps) : IBootloader
    {
        public async Task Initialize()
        {
            steps.Add("slow began");
            await Wait.Seconds(1);
            steps.Add("slow ended");
        }
    }

    private sealed class Dependent(List<string> steps) : IBootloader
    {
        public Task Initialize()
        {
            steps.Add("dependent");
            return Task.CompletedTask;
        }

        public Type[] GetDependencies() => [typeof(Slow)];
    }
}
