using Quillery.Challenges.Unlock;
using Quillery.Challenges.Widget;
using Quillery.Menus.Home;

namespace Quillery.Menus.Root;

// The challenges on the main screen: a locked tile at first, and later a badge for each.
internal sealed partial class UIController
{
    private void InitChallenges(MainScreen main)
    {
        var button = main.ChallengesSlot.Add(new ChallengeFeatureButtonView());
        Destroyed += new ChallengeFeatureButtonPresenter(new(_game.FeaturesAvailabilityMonitor), button).Destroy;

        var widget = main.ChallengeBadgesSlot.Add(new ChallengesWidgetView());
        Destroyed += new ChallengesWidgetPresenter(widget, _popups, _screens, _game.ChallengeSystem).Dispose;
    }
}
