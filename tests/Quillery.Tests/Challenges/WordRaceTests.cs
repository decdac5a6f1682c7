/*
 * Plays the word race through the interface: medals for words with the level's letter, chests
 * along the way, and a cup for beating the rivals. Racing resumes a save with a race under way and
 * an empty purse, so saved coins and hints show what was paid. Medals are tracked in two saved
 * numbers, LevelPoints and UnFinalizedPoints, and the small helpers at the end read the badges and
 * the words that earn. Tests that need the race to end move the clock, some of them while the game
 * is shut.
 */
using Quillery.Challenges;
using Quillery.Challenges.WordRace;
using Quillery.Challenges.WordRace.Badges;
using Quillery.Challenges.WordRace.Widgets;
using Quillery.Play.Wheel;
using Quillery.Playtest;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Tests.Challenges;

public sealed class WordRaceTests
{
    /// <summary>
    /// Also written into a saved race as its current level, so that its letter counts as drawn for
    /// the level being opened.
    /// </summary>
    private const int Level = 16;

    /// <summary>
    /// The end of the log message for a reward popup. Counting these shows how many chests were
    /// presented, even after the popups have closed.
    /// </summary>
    private const string ShowRewardPopup = $"show_popup_{ChallengePopups.Reward}";

    /// <summary>The final score of Fudge, the best of the usual rivals.</summary>
    private const int ScoreToBeat = 104;

    [Fact]
    public void After_level_14_both_challenges_start_and_introduce_themselves_in_turn()
    {
        using var player = Player.Resume(level: 14, entries: Player.ChallengesDue());
        Assert.False(player.Wait(1).Sees("word race"));

        player.OpenLevel().Solve().WaitUntil(() => player.PopupId == ChallengePopups.Chest, seconds: 30);
        player.ReturnToMain().OpenLevel();
        // Counted before solving, while the level is still open. The race is already counting on
        // this level, although its introduction comes after it.
        var medals = WordsWithMedal(player).Count;
        player.Solve().WaitUntil(() => player.PopupId == ChallengePopups.WordRace, seconds: 30).Wait(1);

        Assert.Equal(medals, player.SavedRace.LevelPoints);
        Assert.Equal(4, player.SavedRace.BotIds.Distinct().Count());
        player.Tap("race help").Wait(1).Tap("close help").Tap("go").Wait(3);
        Assert.Equal((Consts.Screens.Game, null), (player.ScreenId, player.PopupId));
        // The flag must be saved as cleared, or the introduction would open again after the
        // restart.
        Assert.False(player.Restart().Wait(1).SavedRace.IsRequiredToShowTutorial);
        Assert.Null(player.PopupId);
    }

    [Fact]
    public void Only_words_with_the_medal_letter_send_a_medal_to_the_badge_and_a_restart_keeps_both()
    {
        using var player = Racing(Player.RaceWith(0)).OpenLevel();
        var (letter, word) = (player.MedalLetter, WordsWithMedal(player)[0]);

        // A word without the letter is looked for among the extra words as well, since the letter
        // may be in every word of the board.
        player.Enter(player.Board.Words.Concat(player.Board.ExtraWordsLeft()).First(it => !Has(it, letter)));
        Assert.Equal("0", BadgeCount(player));

        // Half a second after the swipe the medal is still in the air; a second later it must have
        // landed and gone.
        Assert.True(player.Swipe(word).Wait(0.5f).Sees("flying medal"));
        Assert.False(player.Wait(1).Sees("flying medal"));
        Assert.Contains(SoundNameContainer.ChallengeWordRaceUpdatePointsTick, player.Heard);
        // The first word is entered again and must earn nothing. The extra word with the letter
        // does earn, so the count is 2 and not 3.
        player.Enter(word, player.Board.ExtraWordsLeft().First(it => Has(it, letter)));
        Assert.Equal("2", BadgeCount(player));

        player.Restart().OpenLevel();
        Assert.Equal((letter, "2"), (player.MedalLetter, BadgeCount(player)));
    }

    [Fact]
    public void A_letter_drawn_for_this_level_in_another_language_is_drawn_again()
    {
        var (agenda, id, saved) = Player.RaceWith(0);
        // The letter is stored for this very level and would normally be kept, but no word here
        // contains it, so the race could earn nothing. A first medal shows that another was drawn.
        var inRussian = (WordRaceChallengeSaveData)saved with { CurrentLevel = Level, CurrentLetter = 'Ж' };

        using var player = Racing((agenda, id, inRussian)).OpenLevel();

        Assert.Equal("1", BadgeCount(player.Enter(WordsWithMedal(player)[0])));
    }

    [Fact]
    public void Words_that_hints_complete_earn_their_medals_too()
    {
        using var player = Player
            .Resume(Level, bulbs: 60, entries: Player.ChallengesRunning(Player.RaceWith(8)))
            .OpenLevel();
        var medals = WordsWithMedal(player).Count;

        // Each bulb needs time to take effect before the blank cells are counted again. The supply
        // of 60 has to last until the board is full.
        while (player.Board.BlankCells.Count > 0)
            player.Tap("bulb").Wait(1.5f);
        player.ReturnToMain();

        // Back on the main screen the level's medals have moved into LevelPoints and nothing is
        // left waiting.
        Assert.Equal((8 + medals, 0), (player.SavedRace.LevelPoints, player.SavedRace.UnFinalizedPoints));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_daily_puzzle_earns_medals_only_with_the_letter_of_a_pack_level_left_unfinished(bool hasLetter)
    {
        // Without a letter this is the zero character, which occurs in no word, so the expected
        // number of medals is 0. With one, the letter comes from a word of today's puzzle, so at
        // least one word earns.
        var letter = hasLetter ? LetterOfTodaysPuzzle() : default;
        var (agenda, id, saved) = Player.RaceWith(8);
        var race = (WordRaceChallengeSaveData)saved with { CurrentLetter = letter };
        using var player = Player.Resume(level: 27, entries: Player.ChallengesRunning((agenda, id, race)));

        // The puzzle earns medals silently: it shows neither the badge nor marked letters.
        Assert.False(player.OpenPuzzle().Sees("race badge"));
        Assert.DoesNotContain(Stage.Root.FindAll<LetterUI>(), tile => tile.HasMedal);
        var medals = player.Board.Words.Count(word => word.Contains(letter));
        player.SolvePuzzle().Wait(5).Escape().Wait(1);

        Assert.Equal(hasLetter, medals > 0);
        // The puzzle's medals stay in UnFinalizedPoints and LevelPoints keeps its 8. On the next
        // pack level the badge shows the waiting ones alone.
        Assert.Equal((8, medals), (player.SavedRace.LevelPoints, player.SavedRace.UnFinalizedPoints));
        Assert.Equal($"{medals}", BadgeCount(player.OpenLevel()));
    }

    [Fact]
    public void A_saved_race_that_has_lost_its_rivals_pays_no_cup_and_gives_way_to_a_fresh_one()
    {
        using var player = Racing(Player.RaceWith(1)).Quit();
        var file = player.PathOf("save.json");
        // Renaming the key leaves a readable race with no rivals in it. One medal would then be
        // enough for first place, so the race must be replaced and not paid out.
        File.WriteAllText(file, File.ReadAllText(file).Replace("botIds", "lost"));

        player.MoveClock(TimeSpan.FromDays(4)).ExpectError("rivals").Boot().Wait(1);

        Assert.Equal((ChallengePopups.WordRace, 4), (player.PopupId, player.SavedRace.BotIds.Count));
    }

    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(7, 0, 25)]
    [InlineData(3, 20, 75)]
    [InlineData(70, 15, 200)]
    [InlineData(80, 0, 0)]
    [InlineData(85, 0, 0)]
    public void A_level_pays_the_chests_that_it_reaches_and_flashes_only_then(int medals, int unfinalized, int coins)
    {
        using var player = Racing(Player.RaceWith(medals, unfinalized)).OpenLevel();
        // Waiting medals count with those of the level. From 3 + 20 the chests at 8 and 22 are
        // both passed, which pays 25 + 50 = 75; from 8 the first chest is already behind and
        // nothing is paid.
        var total = medals + unfinalized + WordsWithMedal(player).Count;

        player.Solve().WaitUntil(() => player.Sees("race card")).Wait(2.1f);
        var shown = player.Find<LevelCompletePopupWordRaceChallengeButton>().Find<ProgressBar>()!.Label.Text;
        player.ReturnToMain();

        // The label loses its target when the level begins at 80 medals or more. From 70 + 15 it
        // still has one, although the total is past 80.
        Assert.Matches(medals < 80 ? $"^{total}/[1-9]" : $"^{total}$", shown);
        Assert.Equal((coins, total), (player.Saved.Coins, player.SavedRace.LevelPoints));
        Assert.Equal(coins > 0, player.Heard.Contains(SoundNameContainer.ChallengeWordRaceUnlockReward));
    }

    [Fact]
    public void Two_chests_due_on_one_level_are_each_paid_once()
    {
        using var player = Racing(Player.ChestWith(2), Player.RaceWith(37));

        // The chest challenge goes from 2 to 3 and the race from 37 to at least 38. The chest
        // challenge pays first, 40 coins and no bulb; the race then adds 70 coins and a bulb.
        player.OpenLevel().Solve().WaitFor("claim").DoubleTap("claim").Wait(0.2f);
        Assert.Equal((40, 0), (player.Saved.Coins, player.Saved.BulbHints));
        player.WaitFor("claim").DoubleTap("claim").ReturnToMain();
        Assert.Equal((110, 1), (player.Saved.Coins, player.Saved.BulbHints));

        // Another level shows that neither chest is still owed, and no medal may be left flying
        // anywhere on the stage.
        player.PlayLevel();
        Assert.Equal((110, 1), (player.Saved.Coins, player.Saved.BulbHints));
        Assert.Null(Stage.Root.Find("flying medal"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_passes_two_chests_pays_both_in_turn_and_a_kill_between_the_claims_loses_neither(
        bool isKilled
    )
    {
        // From 7 medals, 14 of them waiting and those of the level pass the chests at 8 and 22.
        using var player = Racing(Player.RaceWith(7, unfinalized: 14)).OpenLevel();
        var total = 21 + WordsWithMedal(player).Count;

        player.Solve().WaitFor("claim");
        Assert.Contains("x25", player.Texts);
        player.Tap("claim").Wait(0.2f);
        Assert.Equal(25, player.Saved.Coins);
        // After the kill another level has to be solved to bring up the second claim. It adds
        // medals of its own, so the total above becomes a lower limit.
        if (isKilled)
            player.Kill().Boot().Wait(1).OpenLevel().Solve();
        var coins = player.WaitFor("claim").Saved.Coins;
        Assert.Contains("x50", player.Texts);
        player.DoubleTap("claim").Wait(0.2f);
        Assert.Equal(coins + 50, player.Saved.Coins);

        player.ReturnToMain().PlayLevel();
        var medals = player.SavedRace.LevelPoints;
        Assert.True(medals >= total);
        // Those extra medals may carry the race past the chest at 38, which then brings a third
        // reward popup of its own.
        Assert.Equal(medals >= 38 ? 3 : 2, player.Logged.Count(entry => entry.Message.EndsWith(ShowRewardPopup)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_around_a_claim_pays_the_chest_exactly_once(bool hasClaimed)
    {
        using var player = Racing(Player.RaceWith(7));
        player.OpenLevel().Solve().WaitFor("claim");
        if (hasClaimed)
            player.Tap("claim").Wait(0.2f);

        // A claimed chest must not be paid again after the restart, and an unclaimed one must be
        // paid with the next level. Both ways end at 25 coins.
        player.Restart().PlayLevel();

        Assert.Equal(25, player.Saved.Coins);
    }

    [Fact]
    public void The_winner_gets_the_cup_once()
    {
        // One medal more than the best rival, as a tie does not win. While the race is still
        // running, even the leader gets no popup.
        using var player = Racing(Player.RaceWith(ScoreToBeat + 1));
        Assert.Null(player.Wait(1).PopupId);

        player
            .Quit()
            .MoveClock(TimeSpan.FromDays(5))
            .Boot()
            .WaitFor("claim cup")
            .Wait(1)
            .DoubleTap("claim cup")
            .Wait(0.2f);
        // The restart checks that the claim was saved: the cup must not be offered a second time.
        player.Restart().Wait(2);

        Assert.Null(player.PopupId);
        Assert.Equal((1000, 3, 3), (player.Saved.Coins, player.Saved.BulbHints, player.Saved.TargetHints));
    }

    [Theory]
    [InlineData(ScoreToBeat, 2)]
    [InlineData(93, 3)]
    public void A_loser_gets_the_results_and_no_cup_even_on_a_tie(int medals, int place)
    {
        // Equal scores put the rival ahead, so 104 medals come second. No popup opens by itself
        // for a loser; the results wait behind the race button.
        using var player = Racing(Player.RaceWith(medals));

        player.Quit().MoveClock(TimeSpan.FromDays(5)).Boot().Wait(2);
        Assert.Null(player.PopupId);
        Assert.Equal($"{place}", MainScreenPlace(player));
        player.Tap("word race").Wait(1);

        Assert.Contains($"Your place: {place}", player.Texts);
        Assert.Equal(2, player.Texts.Count(text => text == "Fudge"));
        Assert.Equal(0, player.Saved.Coins);
    }

    [Fact]
    public void Expiry_closes_the_popup_settles_the_place_and_ends_the_medals_and_a_new_race_follows()
    {
        using var player = Racing(Player.RaceWith(70)).Wait(1);
        Assert.Equal("1", MainScreenPlace(player));

        // With the popup open, time jumps past the end of the race. The rivals climb to their
        // final scores meanwhile, which takes the player from first place to fourth.
        player.Tap("word race").Wait(1).MoveClock(TimeSpan.FromDays(3)).Wait(1);
        Assert.Equal((null, "4"), (player.PopupId, MainScreenPlace(player)));
        // This level is solved after the end, so its medals must not be added.
        Assert.Equal(70, player.PlayLevel().SavedRace.LevelPoints);

        // The finished race gives up its button before another may begin. Four days on there is
        // none yet; two more bring a fresh race with its line-up.
        Assert.False(player.Quit().MoveClock(TimeSpan.FromDays(4)).Boot().Wait(1).Sees("word race"));
        player.Quit().MoveClock(TimeSpan.FromDays(2)).Boot().Wait(1);
        Assert.Equal(ChallengePopups.WordRace, player.PopupId);
        Assert.True(player.Sees<WordRaceLineUp>());
    }

    [Fact]
    public void The_popup_lists_one_set_of_rewards_at_a_time_and_hides_the_road_offline()
    {
        using var player = Racing(Player.RaceWith(30)).Wait(1).Tap("word race").Wait(1);
        Assert.True(player.Sees<WordRaceRoad>());

        Assert.True(player.Tap("race_chest_5").Wait(0.5f).Sees("x200"));
        // Opening the cup's prizes must close the chest's list, so x200 disappears as x1000
        // appears.
        Assert.Equal((true, false), (player.Tap("race prize").Wait(0.5f).Sees("x1000"), player.Sees("x200")));
        // The connection is cut before the popup is opened again, which must then come up without
        // the road and with no list left open.
        player.IsOnline = false;
        player.Escape().Wait(2).Tap("word race").Wait(1);

        Assert.Equal((false, false), (player.Sees("x1000"), player.Sees<WordRaceRoad>()));
    }

    [Fact]
    public void Every_racer_s_name_stands_in_front_of_their_kart()
    {
        using var player = Racing(Player.RaceWith(30)).Wait(1).Tap("word race").Wait(1);

        var racers = Player.VisibleNodes().OfType<WordRacePlayerUI>().ToList();
        // Without this the loop would pass on an empty list.
        Assert.NotEmpty(racers);
        foreach (var racer in racers)
        {
            // A racer also holds a score label and may hold a leader mark, so both are skipped by
            // name to reach the name label and the kart. Their edges are compared in world units
            // because each has its own local coordinates.
            var name = racer.Children.OfType<Label>().First(label => label.Name != "score");
            var kart = racer.Children.OfType<Image>().First(image => image.Name != "leader");
            var (nameEnd, kartStart) = (name.LocalToWorld(name.Rect.Max).X, kart.LocalToWorld(kart.Rect.Min).X);
            Assert.False(name.Overflows, name.Text);
            Assert.True(nameEnd <= kartStart, $"{name.Text} reaches {nameEnd - kartStart:0} units behind the kart");
        }
    }

    [Fact]
    public void The_racers_wear_the_faces_that_the_game_has_read_and_a_face_it_lacks_is_named()
    {
        using var player = Racing(Player.RaceWith(30)).Wait(1).Tap("word race").Wait(1);
        var faces = player.Game.GetAvatars();

        var shown = Player.VisibleNodes().OfType<Portrait>().Select(portrait => portrait.Find<Image>()!.Sprite);

        // The player and four rivals make five. Intersect drops duplicates, so two racers with the
        // same face would lower the count.
        Assert.Equal(5, shown.Intersect(faces.Values).Count());
        Assert.Contains(faces[Avatars.DefaultId], shown);
        var missing = Assert.Throws<KeyNotFoundException>(() => faces.Portrait("avatar_99_dodo"));
        Assert.Contains("avatar_99_dodo", missing.Message);
    }

    /// <summary>
    /// Hints and coins start at zero; the level is solved with what the test itself does.
    /// </summary>
    private static Player Racing(params (string, string, object)[] running) =>
        Player.Resume(Level, coins: 0, bulbs: 0, targets: 0, entries: Player.ChallengesRunning(running));

    private static char LetterOfTodaysPuzzle()
    {
        // Opens a separate game, which is disposed before the test starts its own. The first
        // letter of the first word is sure to occur in the puzzle.
        using var player = Player.ResumeWithPuzzle().OpenPuzzle();
        return player.Board.Words[0][0];
    }

    private static bool Has(string word, string letter) => word.Contains(letter, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Lists each word once however often the letter stands in it, as a word earns a single medal.
    /// </summary>
    private static List<string> WordsWithMedal(Player player) =>
        [.. player.Board.Words.Where(word => Has(word, player.MedalLetter))];

    /// <summary>
    /// Needs an open level, since the badge belongs to the game screen.
    /// </summary>
    private static string BadgeCount(Player player) =>
        player.Find<GameScreenWordRaceChallengeButton>().Find<ProgressBar>()!.Label.Text;

    /// <summary>
    /// Needs the main screen and a race whose button is still there.
    /// </summary>
    private static string MainScreenPlace(Player player) =>
        ((Pill)player.Find<MainScreenWordRaceChallengeButton>().Find("race place")!).Text;
}
