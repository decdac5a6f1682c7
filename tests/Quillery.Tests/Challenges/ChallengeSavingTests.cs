/*
 * Plays the game through Player and compares what the challenges leave in save.json with what a
 * later start makes of it. Some tests read the raw text and others the parsed entry, in which each
 * challenge's own data is a JSON string inside the JSON. Two tests halt a launch as soon as the
 * challenge system exists, before the saved challenges are live. The last one edits the file
 * between Quit and Boot.
 */
using Newtonsoft.Json.Linq;
using Quillery.Challenges;
using Quillery.Challenges.Agendas;
using Quillery.Challenges.Bars;
using Quillery.Play;
using Quillery.Playtest;

namespace Quillery.Tests.Challenges;

/// <summary>What the challenges write to the save file, and what they make of a bad entry.</summary>
public sealed class ChallengeSavingTests
{
    private const string Chest = ChallengeIndex.ChestChallenge;
    private const string Race = ChallengeIndex.WordRaceChallenge;

    [Fact]
    public void The_entry_keeps_its_stored_keys_and_local_dates()
    {
        // Half past one at +03:00 is still 4 March in UTC, so the start date of 5 March expected
        // below proves that the local day is stored.
        var setup = new PlayerSetup { Now = new(2026, 3, 5, 1, 30, 0, TimeSpan.FromHours(3)) };
        using var player = Player.Resume(level: 15, setup: setup, entries: Player.ChallengesDue()).WaitFor("go");

        // This is how an unset DateTime is written: as its minimum value, with no offset.
        Assert.Contains("\"0001-01-01T00:00:00\"", File.ReadAllText(player.PathOf("save.json")));
        var entry = player.SavedEntry<JObject>("challenge_system_data");
        Assert.Equal(
            ["general", "celebration", "discont"],
            ((JObject)entry["agendasSaveData"]!).Properties().Select(it => it.Name)
        );
        Assert.Equal(Chest, (string?)entry["agendasSaveData"]!["general"]!["activeChallengeId"]);
        // The string is indented JSON whose line breaks may follow the platform, so they are
        // evened out before the comparison.
        Assert.Equal(
            "{\n  \"startDate\": \"2026-03-05T00:00:00\",\n  \"levelPoints\": 0\n}",
            ((string)entry["challengesSaveData"]![Chest]!).ReplaceLineEndings("\n")
        );

        // Four days on, the stored time must carry the player's offset. The pattern leaves the
        // seconds open because they run on while the game plays.
        player.MoveClock(TimeSpan.FromDays(4)).Wait(1).Restart();
        Assert.Matches("\"2026-03-09T01:30:[0-9.]+\\+03:00\"", File.ReadAllText(player.PathOf("save.json")));
    }

    [Fact]
    public void A_save_made_while_the_game_loads_keeps_the_challenges()
    {
        using var player = Player.Resume(level: 16, entries: Player.ChallengesRunning(Player.ChestWith(7)));

        // The wait ends while the chest challenge still has state None. A save made now must carry
        // the stored data over; writing just the live challenges would lose the 7 points.
        player.Quit().Launch().WaitUntil(() => GameController.Exists() && player.Game.ChallengeSystem is not null);
        Assert.Equal(ChallengeState.None, player.Game.ChallengeSystem.GetChallengeState(Chest));
        player.Game.UpdatePlayerSaveData();

        Assert.Contains("\"levelPoints\": 7", player.SavedChallenges.ChallengesSaveData![Chest]);
    }

    [Fact]
    public void A_bar_skips_a_challenge_that_its_agenda_holds_until_it_is_live()
    {
        using var player = Player.Resume(level: 16, entries: Player.ChallengesRunning(Player.ChestWith(7)));
        player.Quit().Launch().WaitUntil(() => GameController.Exists() && player.Game.ChallengeSystem is not null);
        using var bar = new ChallengeBarModel(_ => Task.CompletedTask, player.Game.ChallengeSystem);
        List<string> badges = [];
        bar.AddChallengeBadge += (id, _, _) => badges.Add(id);

        // The agenda already names the chest challenge, but it is not live yet, so no badge may be
        // announced. The same call on the same model announces it once the button shows that the
        // challenge has been restored.
        bar.AddChallengeBadges();
        Assert.Equal([Chest], player.Game.ChallengeSystem.GetActiveChallengeIdsFromAgendas());
        Assert.Empty(badges);

        player.WaitFor("chest challenge");
        bar.AddChallengeBadges();
        Assert.Equal([Chest], badges);
    }

    [Fact]
    public void A_race_long_over_expires_and_finishes_in_one_pass_and_the_log_names_both_steps()
    {
        using var player = Player.Resume(level: 16, entries: Player.ChallengesRunning(Player.RaceWith(9, daysAgo: 30)));

        // The two spaces after the id pick out the state changes from other messages about the
        // race. Both changes must come from the first second of play, in this order.
        string[] race = [.. player.Wait(1).Logged.Select(entry => entry.Message).Where(it => it.Contains($"{Race}  "))];

        Assert.Equal([$"^^^ {Race}  IN_PROGRESS  TIME_EXPIRED", $"^^^ {Race}  TIME_EXPIRED  FINISHED"], race);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"startDate\": \"9999-12-31T00:00:00\", \"levelPoints\": 7 }")]
    [InlineData("{ \"startDate\": ")]
    public void A_challenge_that_cannot_be_restored_gives_way_to_a_fresh_one(string? saved)
    {
        using var player = Player.Resume(level: 16, entries: Player.ChallengesRunning(Player.ChestWith(7))).Quit();
        var file = JObject.Parse(File.ReadAllText(player.PathOf("save.json")));
        // Each row breaks the restore differently while the agenda still names the chest challenge
        // as active: no stored data, a date so late that adding time overflows DateTime, and JSON
        // that is cut off.
        file[ChallengesSystemSaveData.SaveId]!["challengesSaveData"] = saved is null
            ? []
            : new JObject { [Chest] = saved };
        File.WriteAllText(player.PathOf("save.json"), file.ToString());

        player.ExpectError("ArgumentOutOfRange").ExpectError("ChestChallengeSaveData").Boot().WaitFor("go");

        // A count of 0 instead of 7 shows that the challenge was started anew and not partly
        // restored.
        Assert.Contains("0/23", player.Texts);
        Assert.Equal(Chest, player.SavedChallenges.AgendasSaveData![AgendaIndex.GeneralAgenda].ActiveChallengeId);
    }
}
