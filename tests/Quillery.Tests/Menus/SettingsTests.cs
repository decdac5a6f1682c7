/*
 * Follows the settings popup and what it changes: sound switches, links, language and the question
 * about a rating. Tests resume a player with chosen files or saved entries, tap through the
 * popups, and look at the visible texts, the saved data or the links opened. Where a choice has to
 * last, the player is restarted before the check. Buttons are tapped by name or by the text they
 * show, so language tests use the words of the language then in force.
 */
using Quillery.Levels;
using Quillery.Playtest;
using Quillery.Ui;
using Quillery.Ui.Sounds;
using static Quillery.Play.GameController;

namespace Quillery.Tests.Menus;

public class SettingsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    public void The_switches_take_effect_and_are_remembered_and_read_ON_and_OFF_in_every_language(string language)
    {
        using var player = Player.Resume(level: 5, setup: new() { Language = language });

        // Music is tapped once and ends off. Sound is tapped twice and ends on, which shows that a
        // switch also turns back.
        player.Tap("settings").Wait(1).Tap("music").Tap("sound").Tap("sound").Wait(1);
        player.Restart().Tap("settings").Wait(1);

        Assert.Equal((false, true), (SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundEffectsOn));
        // Only labels inside a ToggleSlider are read, so the captions, which do change with the
        // language, stay out of the comparison.
        var switchTexts = Player
            .VisibleNodes()
            .OfType<Label>()
            .Where(label => label.FindAbove<ToggleSlider>() is not null);
        Assert.Equal(["OFF", "ON"], switchTexts.Select(label => label.Text));
    }

    [Fact]
    public void No_button_leads_nowhere()
    {
        using var player = Player.Resume(level: 5).Tap("settings").Wait(1);

        // No addresses are set up here, so the buttons that need one stay away, and "home" has no
        // use when settings are opened from the main screen.
        Assert.All(["home", "privacy", "contact", "rate"], name => Assert.False(player.Sees(name)));
    }

    [Fact]
    public void Links_open_their_addresses_and_the_saved_version_cannot_add_to_the_mail()
    {
        const string Settings =
            """{ "SupportEmail": "help@example.org", "PrivacyPolicyUrl": "https://example.org/privacy" }""";
        // The saved version contains "&" and "=", which would begin a new field in a mail link.
        // Escaped as %26 and %3D they remain part of the body.
        var record = new GameControllerData { LastCompletedLevelNumber = 4, InitAppVersion = "0.9&bcc=x@y.z" };
        using var player = Player.Resume(
            level: 5,
            setup: new() { Files = { ["settings.json"] = Settings } },
            entries: new() { [GameControllerData.SaveId] = record }
        );

        player.Tap("settings").Wait(1).Tap("privacy").Tap("contact");

        Assert.Equal(
            [
                "https://example.org/privacy",
                "mailto:help@example.org?subject=&body=app%20version%3A%200.9%26bcc%3Dx%40y.z",
            ],
            player.OpenedLinks.Select(link => link.AbsoluteUri)
        );
    }

    [Fact]
    public void A_tapped_language_changes_only_its_popup_until_it_is_confirmed()
    {
        using var player = Player.Resume(level: 14);

        player.Tap("settings").Wait(1).Tap("language").Wait(1).Tap("Deutsch");
        // The popup already speaks German while the main screen behind it keeps its English title.
        Assert.True(player.Sees("Sprache") && player.Sees("Level 14"));
        Assert.False(player.Sees("coins"));

        player.Tap("close").Wait(1);
        Assert.Equal(Lang.EN, player.Saved.Language);
        Assert.True(player.Sees("coins"));

        player.Tap("settings").Wait(1).Tap("language").Wait(1);
        // Closing saved nothing, yet the popup opens again in the language tapped last; only
        // confirming carries it to the rest of the game.
        Assert.True(player.Sees("Sprache") && player.Sees("Bestätigen"));

        player.Tap("Français").Tap("Confirmer").Wait(1);
        Assert.Equal((Lang.FR, null), (player.Saved.Language, player.PopupId));
        Assert.True(player.Sees("Niveau 14") && player.Sees("Niveau difficile"));
    }

    [Fact]
    public void The_next_level_read_ahead_before_a_change_of_language_is_played_in_the_new_one()
    {
        using var player = Player.Resume(level: 14).Wait(1);

        player.Tap("settings").Wait(1).Tap("language").Wait(1).Tap("Français").Tap("Confirmer").Wait(1);
        player.OpenLevel();

        var french = new PackManager(Lang.FR, LevelsConfig.DefaultIndexId).GetLevelDataByLevelNumber(14).Letters;
        var english = new PackManager(Lang.EN, LevelsConfig.DefaultIndexId).GetLevelDataByLevelNumber(14).Letters;
        // The two languages must differ at this level, or the comparison below would pass even
        // with the old letters.
        Assert.NotEqual(Sorted(english), Sorted(french));
        Assert.Equal(Sorted(french), Sorted(string.Concat(player.WheelLayout().Tiles.Select(tile => tile.Letter))));
    }

    [Theory]
    [InlineData("rate", 1)]
    [InlineData("close", 0)]
    public void Either_answer_ends_the_asking_for_a_rating(string answer, int linksOpened)
    {
        // The question needs both an address for the store page and the remote switch; it then
        // comes up by itself after the start.
        var setup = new PlayerSetup
        {
            Files =
            {
                ["settings.json"] = """{ "StorePageUrl": "https://example.org" }""",
                ["remote_config.json"] = """{ "rate_us_enabled": true }""",
            },
        };
        var record = new GameControllerData { LastCompletedLevelNumber = 11 };
        using var player = Player.Resume(
            level: 12,
            setup: setup,
            entries: new() { [GameControllerData.SaveId] = record }
        );

        // The restart is what proves the answer was remembered: no popup may come back, whichever
        // button was tapped.
        player.Wait(1).Tap(answer).Restart();

        Assert.Equal((null, linksOpened), (player.PopupId, player.OpenedLinks.Count));
    }

    /// <summary>
    /// The wheel may lay its tiles in another order or case than the level data, so both sides are
    /// upper-cased and sorted before comparing.
    /// </summary>
    private static string Sorted(string letters) => string.Concat(letters.ToUpperInvariant().Order());
}
