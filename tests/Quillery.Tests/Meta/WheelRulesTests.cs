/*
 * Checks the wheel's rules without its view: which sector a draw hits, which amount a reward
 * gives, when a spin is charged and when the wheel opens by itself. The controller gets its purse,
 * ad state and claiming as delegates over the fields of the test class. A test can therefore
 * change a field at any time and decide itself when a claim is done.
 */
using Quillery.Meta.Wheel.Rules;
using Quillery.Playtest;

namespace Quillery.Tests.Meta;

public sealed class WheelRulesTests
{
    /// <summary>
    /// The weights give running sums of 1, 1 and 4. The second reward repeats the id, so a result
    /// of 999 would mean that the wrong one was picked.
    /// </summary>
    private static readonly WheelSpinConfig Config = new()
    {
        Rewards = [new("currency", [new([1, 2]), new([30, 40])]), new("currency", [new([999])])],
        PremadeWheels = [new() { Sectors = [Sector(weight: 1), Sector(weight: 0), Sector(weight: 3)] }],
    };

    /// <summary>
    /// Holds the callbacks that finish a claim; the controller stays blocked until a test calls
    /// one.
    /// </summary>
    private readonly List<Action> _claims = [];
    private int _spinCoins = 30;
    private bool _isAdReady;

    private WheelController Wheel =>
        field ??= new(
            Config,
            new(
                () => _spinCoins,
                value => _spinCoins = value,
                () => _isAdReady,
                WatchAd: _ => { },
                (_, _, _, done) => _claims.Add(done)
            )
        );

    private static PremadeSectorConfig Sector(float weight) => new("currency", 0, 0) { Probability = weight };

    /// <summary>
    /// A draw wins the first sector whose running sum is above it: 0.99 is below 1, while 1 passes
    /// the weightless sector and lands in the third. A draw of 4, the whole sum, falls back to
    /// sector 0.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0)]
    [InlineData(1f, 2)]
    [InlineData(3.99f, 2)]
    [InlineData(4f, 0)]
    public void Sectors_win_by_weight(float draw, int winner) => Assert.Equal(winner, Wheel.GetSectorIndexAt(draw));

    [Fact]
    public void Amounts_come_from_the_nearest_entry_of_the_first_reward_with_the_id()
    {
        // Indexes outside the lists are clamped: tier -1 and entry 5 become 0 and 1, which gives
        // 2; tier 2 and entry -1 become 1 and 0, which gives 30.
        Assert.Equal((2, 30), (Config.GetRewardValue("currency", -1, 5), Config.GetRewardValue("currency", 2, -1)));
        Assert.Contains(
            "gems:1:2",
            Assert.Throws<KeyNotFoundException>(() => Config.GetRewardValue("gems", 1, 2)).Message
        );
    }

    [Fact]
    public void Only_the_first_end_of_a_spin_is_charged_and_the_next_waits_for_the_claim()
    {
        using var player = Player.Start();
        // An end without a spin is ignored, and so is the second end after the click. One charge
        // of 10 leaves 20 of the 30 coins.
        Wheel.HandleViewSpinEnd();
        Wheel.HandleSpinButtonClick();
        Wheel.HandleViewSpinEnd();
        Wheel.HandleViewSpinEnd();
        Assert.Equal((20, 1, false), (_spinCoins, _claims.Count, Wheel.GetCanStartSpin()));

        _claims[0]();
        Wheel.HandleViewSpinEnd();
        Assert.Equal((20, 1, true), (_spinCoins, _claims.Count, Wheel.GetCanStartSpin()));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_condition_opens_the_wheel_at_most_once(bool isAdReady, int expected)
    {
        var openings = 0;
        _isAdReady = isAdReady;
        Wheel.ViewShow += () => openings++;
        Wheel.AutoOpeningConditions.Add(new("main", timesOpenedGoal: 2, checkIfAdReady: true));

        // The screen opens three times against a goal of two, so a condition that fired at every
        // opening from the goal on would count two.
        foreach (var screen in (string[])["main", "game", "main", "game", "main"])
            Wheel.SetScreenOpen(screen);

        Assert.Equal(expected, openings);
    }
}
