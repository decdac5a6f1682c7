/*
 * Tests the bonus for extra words, from its counting rules alone up to the popup that pays it in a
 * played game. The first tests build the controller, the list and the button directly. The later
 * ones start from OneWordFromTheBonus, a save that stands at 4 of 5 words, so that entering "lit"
 * fills the bar. They read the result from the screen, from the coins and from the ExtraWordData
 * entry in the save.
 */
using Quillery.Play.ExtraWords;
using Quillery.Play.Screens;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

public sealed class ExtraWordsTests
{
    private static Player OneWordFromTheBonus() =>
        Player
            .Resume(level: 22, coins: 0, entries: new() { [ExtraWordData.SaveId] = new ExtraWordData(4, 4) })
            .OpenLevel();

    [Fact]
    public void Bonuses_grow_until_the_last_stage_and_spare_words_carry_over()
    {
        var rewards = new ExtraWordRewardController(new(CurrentFoundExtraWords: 47), ExtraWordRewardConfig.Default);
        List<int> paid = [];

        // With the default stages of 5, 10 and 15 words, 47 words shrink to 42, 32 and 17. The
        // last stage then repeats and leaves 2, which is short of 15 and ends the loop.
        while (rewards.TryGetReward(out var coins))
            paid.Add(coins);

        Assert.Equal([20, 30, 40, 40], paid);
        Assert.Equal((2, 15), (rewards.CurrentFoundExtraWords, rewards.WordCountToBonus));
    }

    [Theory]
    [InlineData("""{"WordCountProgressionForBonus": [2, 4], "RewardCountProgression": [7]}""", "2 4 | 7")]
    [InlineData("""{"WordCountProgressionForBonus": [], "RewardCountProgression": [7]}""", "5 10 15 | 20 30 40")]
    [InlineData("""{"WordCountProgressionForBonus": [0], "RewardCountProgression": [7]}""", "5 10 15 | 20 30 40")]
    [InlineData("""{"RewardCountProgression": [7]}""", "5 10 15 | 20 30 40")]
    [InlineData("""{"WordCountProgressionForBonus": [2""", "5 10 15 | 20 30 40")]
    [InlineData(null, "5 10 15 | 20 30 40")]
    public void Bonuses_that_cannot_be_used_as_shipped_fall_back_to_the_built_in_ones(string? json, string bonuses)
    {
        // Lists of different lengths are accepted, as the first case shows. An empty list, a count
        // of zero, a missing list, JSON that is cut off and null all end at Default.
        var config = ExtraWordRewardConfig.FromJson(json) ?? ExtraWordRewardConfig.Default;

        var shown =
            $"{string.Join(' ', config.WordCountProgressionForBonus)} | {string.Join(' ', config.RewardCountProgression)}";
        Assert.Equal(bonuses, shown);
    }

    [Fact]
    public void A_shorter_list_empties_the_rows_left_over_from_a_longer_one()
    {
        using var app = new TestApp();
        var list = Stage.Root.Add(new ExtraWordList());

        list.Show(["one", "two", "three", "four", "five"]);
        list.Show(["six", "seven", "eight"]);

        Assert.Equal(["six", "seven", "eight", "", ""], list.Items.Select(item => item.Text));
        Assert.Equal(3, list.Items.Count(item => item.Active));
        Assert.Throws<ArgumentNullException>("text", () => list.Items[0].SetText(null!));
    }

    [Fact]
    public void A_shake_that_interrupts_another_leaves_the_button_where_it_belongs()
    {
        using var app = new TestApp();
        var button = Stage.Root.Add(new ExtraWordsButton());

        button.Shake();
        app.Seconds(0.07f);
        // The second shake starts 0.07 seconds into the first. If it took the button's position at
        // that moment for its home, X would settle away from 0.
        button.Shake();
        app.Seconds(1);

        Assert.Equal(0, button.Button.X);
    }

    [Fact]
    public void The_popup_lists_the_levels_words_and_pays_a_full_bar_once()
    {
        using var player = OneWordFromTheBonus();
        Assert.Equal(0.8f, player.Find<ExtraWordsButton>().Progress);
        Assert.True(player.Tap("extra words").Wait(1).Sees("4/5") && !player.Sees("collect"));

        player.Tap("close").Wait(1).Enter("lit", "nut", "nil").Restart().OpenLevel().Tap("extra words").Wait(1);
        Assert.True(player.Sees("lit") && player.Sees("nil") && !player.Sees("nut"));

        // The second tap of the pair must not pay again, so the coins stop at 20.
        player.DoubleTap("collect").Wait(1);
        Assert.Equal(20, player.Saved.Coins);
        // Of the three words entered, "nut" does not count: 4 + 2 makes 6 in all, and 6 - 5
        // carries 1 over into the stage of 10 words, hence 1/10 and a progress of 0.1.
        Assert.Equal(new(6, 1, 1), player.SavedEntry<ExtraWordData>(ExtraWordData.SaveId));
        Assert.True(player.Sees("1/10") && player.Sees("x30"));
        Assert.Equal(0.1f, player.Find<ExtraWordsButton>().Progress);
    }

    [Fact]
    public void A_full_bar_sparkles_on_the_game_screen_only_and_not_while_its_popup_is_open()
    {
        using var player = OneWordFromTheBonus().Enter("lit");
        var button = player.Find<ExtraWordsButton>();
        Assert.True(button.AreParticlesActive);

        player.Tap("extra words").Wait(1);
        Assert.False(button.AreParticlesActive);
        player.Escape().Wait(1);
        Assert.True(button.AreParticlesActive);

        player.Escape().Wait(2);
        Assert.False(button.AreParticlesActive);
        player.OpenLevel();
        Assert.True(button.AreParticlesActive);
    }

    [Fact]
    public void A_video_doubles_the_bonus_and_a_skipped_one_leaves_it_unclaimed()
    {
        using var player = OneWordFromTheBonus().Enter("lit").Tap("extra words").Wait(1);

        // Skipping the video pays nothing but keeps the bar full, so the same button can be tapped
        // again below for 2 x 20 coins.
        player.Tap("claim x2").Wait(1).Tap("ad_skip").Wait(5);
        Assert.Equal(0, player.Saved.Coins);

        player.Tap("claim x2").WaitFor("ad_collect").Tap("ad_collect").Wait(1);
        Assert.Equal(40, player.Saved.Coins);
    }
}
