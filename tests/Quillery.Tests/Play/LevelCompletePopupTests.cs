/*
 * Finishes levels through a Player and follows the popup that appears, mostly by game time: what
 * it shows, when it can be tapped and when it closes. Complete solves the open level and waits for
 * the popup, so the waits in each test count from its appearance. Levels 8 and 12 stand for the
 * two courses: without a gift the popup leaves by itself, while at the end of a category it stays
 * until the gift is opened. The last theory tests the flying points alone, without a player.
 */
using Quillery.Challenges.Bars;
using Quillery.Levels;
using Quillery.Play.Completion;
using Quillery.Playtest;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Tests.Play;

public sealed class LevelCompletePopupTests
{
    [Fact]
    public void It_counts_the_points_moves_the_bar_and_leaves_by_itself_whatever_the_back_key_says()
    {
        using var player = Complete(Player.Resume(level: 8).OpenLevel());
        // After one second the bar still shows the count from before this level, and the back key
        // must not close the popup or cut the steps short.
        Assert.True(player.Wait(1).Escape().Sees("3/8"));

        player.Wait(1.2f);
        Assert.True(player.Sees("4/8"));
        Assert.Contains(
            $"{player.Board.Words.Count}",
            player.Find<IntelligenceTally>().FindAll<Label>().Select(label => label.Text)
        );

        // The popup is still over the game 3.3 seconds after it appeared and gone at 3.6, which
        // pins the closing time between the two.
        Assert.Equal("game", player.Wait(1.1f).ScreenId);
        Assert.Equal(("main", null), (player.Wait(0.3f).ScreenId, player.PopupId));
    }

    [Fact]
    public void A_category_s_prize_reaches_the_counter_when_the_gift_is_opened_and_the_next_showing_starts_afresh()
    {
        // The level's three golden coins make it 200.
        using var player = Complete(Player.Resume(level: 12, coins: 197).OpenLevel());
        // The button must come alive between 4.9 and 5.2 seconds.
        Assert.False(player.Wait(4.9f).CanTap("get reward"));
        Assert.True(player.Wait(0.3f).CanTap("get reward"));
        // The prize of 25 is saved before the gift is opened, so a player who quits here keeps it.
        // The counter stays at 200 until the tap.
        Assert.True(player.Wait(10).Sees("200"));
        Assert.Equal(225, player.Saved.Coins);

        // A double tap must open the gift once: the box sound is counted below, and the coins end
        // at 225, not 250.
        Assert.True(player.DoubleTap("get reward").Wait(0.7f).Sees("+ 25"));
        Assert.True(player.ReturnToMain().Sees("225"));
        Assert.Equal(4, player.Heard.Count(sound => sound == "level_complete_confetti_explosion"));
        Assert.Equal(1, player.Heard.Count(sound => sound == "level_complete_open_box"));

        Complete(player.OpenLevel()).Wait(1);
        // One second in, the bar of the new category is still at its old count of 0, and nothing
        // of the gift may remain from the last showing.
        Assert.True(player.Sees("Completed!") && player.Sees("Level 13") && player.Sees("0/10"));
        Assert.False(player.Sees("+ 25"));
    }

    [Fact]
    public void A_category_played_again_has_no_gift_and_still_closes()
    {
        using var player = Player.Resume(level: 13);
        // Level 12 ends a category that a player at level 13 has already completed. With no gift
        // to wait for, the popup must be gone within five seconds.
        player.Game.StartLevel(12, LevelMode.Default);
        player.Finish(ScreenManager.Instance.Show("game"));

        Complete(player.OpenLevel()).Wait(5);

        Assert.Equal(("main", null), (player.ScreenId, player.PopupId));
    }

    [Fact]
    public void The_final_steps_play_once_however_often_they_are_asked_for()
    {
        using var player = Complete(Player.Resume(level: 12).OpenLevel()).Wait(6);

        // Asked for once after the steps have had time to play and again after the popup has
        // closed; neither call may sound "category_finished" a second time.
        player.Find<LevelCompletePopup>().PlayFinalSteps();
        player.Wait(6).ReturnToMain().Find<LevelCompletePopup>().PlayFinalSteps();

        Assert.Equal(1, player.Wait(6).Heard.Count(sound => sound == "category_finished"));
    }

    [Fact]
    public void Its_texts_follow_a_change_of_language()
    {
        // Level 11 is finished before the switch, so that the next one, level 12, shows both the
        // tally and the gift button in the new language.
        using var player = Player.Resume(level: 11).PlayLevel();
        player.Tap("settings").Wait(1).Tap("language").Wait(1).Tap("de").Tap("confirm").Wait(2);

        Assert.True(Complete(player.OpenLevel()).Wait(1).Sees("Intelligenz"));
        Assert.True(player.Wait(5).Sees("Geschenk öffnen"));
    }

    [Fact]
    public void Whoever_opens_it_may_hand_it_the_challenges_first_and_it_is_still_made_once()
    {
        using var player = Player.Resume(level: 8).OpenLevel();
        var handedOver = 0;
        // The handler runs before the popup is shown, so the challenge system arrives early and
        // Init is called twice ahead of the showing. The single bar view below proves that
        // repeated calls build nothing twice.
        PopupManager.Instance.OnPreShowPopup += popup =>
        {
            if (popup is not LevelCompletePopup complete)
                return;
            complete.SetChallengeSystem(() =>
            {
                handedOver++;
                return player.Game.ChallengeSystem;
            });
            complete.Init();
            complete.Init();
        };

        Complete(player).ReturnToMain();

        Assert.True(handedOver > 0);
        Assert.Single(player.Find<LevelCompletePopup>().FindAll<LevelCompletePopupChallengeBarView>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(40, 32)]
    public void A_point_flies_for_each_one_awarded_up_to_the_grid_s_size(int awarded, int flown)
    {
        using var app = new TestApp();
        var (spawner, arrived) = (Stage.Root.Add(new ExperiencePointsSpawner()), 0);
        // OnFinish is raised for each point that arrives, not once for the batch. The grid holds
        // 32, so an award of 40 gives 32 arrivals and an award of 0 gives none.
        spawner.OnFinish += () => arrived++;

        spawner.Spawn(awarded);
        app.Seconds(2);

        Assert.Equal(flown, arrived);
        Assert.DoesNotContain(spawner.FindAll<GlowingPoint>(), point => point.Active);
    }

    /// <summary>
    /// Returns with the popup just opened, which is the zero from which the tests count their
    /// waits.
    /// </summary>
    private static Player Complete(Player player) => player.Solve().WaitUntil(() => player.PopupId == "level_complete");
}
