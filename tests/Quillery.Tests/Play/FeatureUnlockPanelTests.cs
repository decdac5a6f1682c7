/*
 * Opens the unlock panels of the challenges and the wheel at level 5, below both opening levels,
 * and reads their text from the screen.
 */
using Quillery.Challenges;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Playtest;
using Quillery.Ui.Popups;

namespace Quillery.Tests.Play;

public sealed class FeatureUnlockPanelTests
{
    [Theory]
    [InlineData(ChallengePopups.Unlock, "Unlocks at level 15", "Ab Level 15 verfügbar")]
    [InlineData(WheelUnlockPanel.PopupId, "Unlocks at level 10", "Ab Level 10 verfügbar")]
    public void A_locked_feature_s_panel_names_the_level_that_opens_it_each_time_it_is_shown(
        string popup,
        string english,
        string german
    )
    {
        using var player = Player.Resume(level: 5);

        player.Finish(PopupManager.Instance.Show(popup)).Wait(1);
        Assert.True(player.Sees(english));

        player.Tap("got it").Wait(1);
        // The language changes between two showings, so a panel that kept the text of its first
        // showing would still read in English.
        Localization.Language = "de";
        player.Finish(PopupManager.Instance.Show(popup)).Wait(1);
        Assert.True(player.Sees(german));
    }
}
