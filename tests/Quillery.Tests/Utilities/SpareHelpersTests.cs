using Quillery.Infrastructure.Platform;
using Quillery.Utilities.Events;
using Quillery.Utilities.Ticking;
using Quorvane.Ads;
using Quorvane.Ads.Dummy;

namespace Quillery.Tests.Utilities;

/// <summary>Helpers and doubles that the game keeps for its tools and for compositions other than its own.</summary>
public sealed class SpareHelpersTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tick_reaches_every_tickable_in_order_even_one_added_during_it()
    {
        var manager = new TimeManager();
        var late = Tickable("late");
        var first = Tickable("first");
        manager.Add(first);
        // Adds late from inside the tick. It goes to the end of the list that is being run, so it
        // still gets the same 0.5.
        manager.Add(Tickable("second", then: () => manager.Add(late)));
        // Adding the same tickable twice makes it run twice per tick.
        manager.Add(first);

        manager.Update(0.5f);
        // Takes out only the earliest entry of first, so in the next tick it runs once, after
        // second.
        manager.Remove(first);
        manager.Update(0.25f);

        Assert.Equal(
            ["first 0.5", "second 0.5", "first 0.5", "late 0.5", "second 0.25", "first 0.25", "late 0.25"],
            _heard
        );
        // With no action registered, an update does nothing and must not throw.
        new TickableAction().Update(1);
        Assert.Equal(
            "mainAction",
            Assert.Throws<ArgumentNullException>(() => new TickableAction().Register(null!)).ParamName
        );
    }

    [Fact]
    public void A_delegated_event_takes_off_the_handler_that_it_put_on()
    {
        Action<string>? someoneElses = null;
        var delegator = new EventDelegator<Action<string>>(
            handler => someoneElses += handler,
            handler => someoneElses -= handler
        );

        delegator.Subscribe(_heard.Add);
        someoneElses?.Invoke("on");
        // Unsubscribe is given no handler, so the delegator has to remember the one it passed on
        // when subscribing.
        delegator.Unsubscribe();
        someoneElses?.Invoke("off");

        Assert.Equal(["on"], _heard);
    }

    [Fact]
    public void The_connection_double_comes_and_goes_every_five_seconds()
    {
        using var connection = new MockConnectionModel();
        connection.Connected += () => _heard.Add($"connected at {Time.Elapsed:0}");
        connection.Disconnected += () => _heard.Add($"disconnected at {Time.Elapsed:0}");

        connection.StartMonitoring();
        // Eleven seconds take in the changes at 5 and 10 and stop before the one at 15.
        _app.Seconds(11);

        Assert.Equal(["connected at 5", "disconnected at 10"], _heard);
    }

    [Fact]
    public void The_stand_in_ads_allow_every_show_and_fail_it()
    {
        var ads = new DummyAdsServiceFactory().Create(null!, null!);
        ads.InitializationFinished += () => _heard.Add("initialised");

        _app.Finish(ads.Initialize());
        // CanShow succeeds for this placement, yet the show ends in a failure, so callers meet the
        // failure path and not a refusal beforehand.
        var video = _app.Finish(ads.Rewarded.Show("level_end"));

        Assert.Equal(["initialised"], _heard);
        Assert.True(ads.Rewarded.CanShow("level_end").IsSuccess);
        Assert.Equal(new ShowFailure(ShowFailure.AdTypeIsDisabledCode, "level_end"), video.Error);
        Assert.Equal(ShowFailure.AdTypeIsDisabledCode, ads.Banner.Show(BannerPosition.Bottom, "main").Error.Code);
    }

    /// <summary>
    /// Makes a tickable that records its name and the time step, then runs the extra action on its
    /// first update only. Clearing the captured parameter is what stops late from being added again
    /// at each tick.
    /// </summary>
    private TickableAction Tickable(string name, Action? then = null)
    {
        var tickable = new TickableAction();
        tickable.Register(delta =>
        {
            _heard.Add($"{name} {delta}");
            then?.Invoke();
            then = null;
        });
        return tickable;
    }
}
