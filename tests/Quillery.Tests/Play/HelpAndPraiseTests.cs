/*
 * Covers what the game shows around the letter wheel: the finger that demonstrates a word to an
 * idle player, the praise for a run of found words, and the shine that grows with that run. The
 * tests of the finger and the ribbon rest on exact waiting times, so changing those delays means
 * changing the numbers here.
 */
using Quillery.Play.Praise;
using Quillery.Play.Wheel;
using Quillery.Playtest;
using Quillery.Saving;

namespace Quillery.Tests.Play;

public sealed class HelpAndPraiseTests
{
    [Theory]
    [InlineData(2, null, true)]
    [InlineData(10, null, true)]
    [InlineData(11, null, false)]
    [InlineData(11, """{"Configs":[{"type":"WORD_SELECTION","startLevel":11,"finishLevel":12}]}""", true)]
    [InlineData(5, """{"Configs":[{"type":"WORD_SELECTION","startLevel":0,"finishLevel":12}]}""", false)]
    [InlineData(5, "{}", false)]
    public void An_idle_player_is_shown_the_first_word_on_the_configured_levels(int level, string? config, bool isShown)
    {
        var setup = new PlayerSetup();
        // Without a config the shipped one applies, which by the first three cases covers level 10
        // but not 11. A range that starts at level 0 shows nothing, even at level 5 inside it.
        if (config is not null)
            setup.Files["remote_config.json"] = $$"""{ "game_level_config_for_core_loop": {{config}} }""";
        using var player = Player.Resume(level, setup: setup).OpenLevel().Wait(17.5f);
        Assert.False(player.Sees("finger"));

        HashSet<string> lit = [];
        // The demonstration lights letters step by step, so 20 looks over 5 seconds are gathered
        // to catch the moment when the whole word is lit. Afterwards nothing may stay selected or
        // count as found.
        for (var glance = 0; glance < 20; glance++)
            lit.Add(player.Wait(0.25f).Find<LetterWheel>().SelectedWord);

        Assert.Equal(isShown, lit.Contains(player.Board.Words[0]));
        Assert.Empty(player.Find<LetterWheel>().SelectedWord);
        Assert.Empty(player.Board.FoundWords);
    }

    [Fact]
    public void A_touch_ends_the_demonstration_and_the_wait_starts_again_at_the_release()
    {
        using var player = Player.Resume(level: 9).OpenLevel();
        var word = player.Board.Words[1];
        player.WaitUntil(() => player.Sees("finger"), 21).Wait(0.4f).Swipe(word, hold: true);
        Assert.False(player.Sees("finger"));

        // A held swipe lasts longer than the idle wait without being disturbed. The wait runs from
        // the release, which puts the finger between 18.9 and 20.1 seconds after it.
        Assert.Equal(word, player.Wait(25).Find<LetterWheel>().SelectedWord);
        Assert.False(player.Release().Wait(18.9f).Sees("finger"));
        player.WaitUntil(() => player.Sees("finger"), 1.2f);
    }

    [Fact]
    public void Praise_grows_with_a_run_that_outlasts_a_restart_and_only_a_wrong_word_breaks()
    {
        using var player = Player.Resume(level: 300).OpenLevel();
        var words = player.Board.Words;

        Assert.Null(PraiseFor(words[0]));
        Assert.Equal("Nice!", PraiseFor(words[1]));
        // A word already found, a single letter, an extra word and a restart all leave the run
        // alone, so the next new word is its third. The two-letter word further down breaks it.
        player.Enter(words[0], words[0][..1], player.Board.ExtraWordsLeft()[0]).Restart().OpenLevel();
        Assert.Equal("Great!", PraiseFor(words[2]));
        player.Enter(words[0][..2]);
        Assert.Null(PraiseFor(words[3]));

        // The view's labels are narrowed to the visible ones, as hidden ribbons have labels too.
        // Two ribbons showing at once would make SingleOrDefault throw.
        string? PraiseFor(string word) =>
            player
                .Wait(1)
                .Enter(word)
                .Find<PraiseMessagesView>()
                .FindAll<Label>()
                .Intersect(Player.VisibleNodes().OfType<Label>())
                .SingleOrDefault()
                ?.Text;
    }

    [Fact]
    public void The_strongest_ribbon_plays_in_full_when_it_is_started_again()
    {
        using var app = new TestApp();
        var view = Stage.Root.Add(new PraiseMessagesView());
        var strongest = view.Children[^1];

        view.ShowMessage(20).Forget();
        app.Seconds(2);
        view.ShowMessage(21).Forget();

        // This is 4 seconds after the first start but only 2 after the second. A ribbon is gone
        // within 3 seconds, so it is still up only if the second call really restarted it.
        app.Seconds(2);
        Assert.True(strongest.Active);
        app.Seconds(1);
        Assert.False(strongest.Active);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(40, 4)]
    public void The_shine_takes_its_combo_s_look_and_the_strongest_for_any_longer_run(int combo, int look)
    {
        using var player = Player.Resume(level: 300);
        var run = player.Find<SaveManager>().Saveables.OfType<UninterruptedFoundWordsSequence>().Single();
        var (view, model) = (Stage.Root.Add(new ScreenShineView()), new ScreenShineModel(run));
        _ = new ScreenShinePresenter(view, model);

        view.SetComboLevel(combo);
        player.Wait(1);

        // Combos are clamped to the five looks: -1 takes look 0, 2 takes look 2 and 40 takes look
        // 4.
        var expected = model.GetLevelsValues()[look];
        Assert.Equal(5, view.LevelsValues.Count);
        Assert.All(
            view.FindAll<ParticleEmitter>(),
            sparks => Assert.Equal(expected.ParticleEmission, sparks.Style.Rate)
        );
        Assert.All(view.FindAll<Image>(), glow => Assert.Equal(expected.GlowColor, glow.Color));
    }
}
