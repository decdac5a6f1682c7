/*
 * Passes challenge events on to the column of badges, and badge clicks on to the popups. Creation
 * adds a badge, progress and time updates change it, and expiry or finishing alters or removes it.
 * Places can also change without an event for the badge, so all badges are refreshed on expiry and
 * on each switch to the main screen. Dispose takes back the three subscriptions made in the
 * constructor.
 */
using Quillery.Challenges.Actions;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Challenges.Widget;

/// <summary>Keeps the main screen's badges in step with the challenges. It must be made before they are started.</summary>
internal sealed class ChallengesWidgetPresenter
    : IChallengeActionObserver,
        IChallengeCreate,
        IChallengeStateChange,
        IChallengeProgressUpdate,
        IChallengeTimeUpdate,
        IDisposable
{
    private readonly ChallengesWidgetView _view;
    private readonly PopupManager _popups;
    private readonly ScreenManager _screens;
    private readonly ChallengesSystem _system;

    public ChallengesWidgetPresenter(
        ChallengesWidgetView view,
        PopupManager popups,
        ScreenManager screens,
        ChallengesSystem system
    )
    {
        (_view, _popups, _screens, _system) = (view, popups, screens, system);
        view.BadgeClick += BadgeClick;
        screens.OnSwitchingScreens += OnSwitchingScreens;
        system.SubscribeOnChallengeActions(this);
    }

    public void Dispose()
    {
        _view.BadgeClick -= BadgeClick;
        _screens.OnSwitchingScreens -= OnSwitchingScreens;
        _system.UnSubscribeOnChallengeActions(this);
    }

    /// <summary>
    /// The one handler that makes a badge. If it is missed for an id, later progress and time
    /// updates find no badge and only log an error. The challenge must already have its progress
    /// when this is called.
    /// </summary>
    void IChallengeCreate.Process(string challengeId) =>
        _view.AddChallengeBadge(
            challengeId,
            _system.GetChallengeProgress(challengeId)!,
            _system.GetChallengeRemainingTime(challengeId)
        );

    void IChallengeStateChange.Process(string challengeId, ChallengeState from, ChallengeState to)
    {
        // A word race badge survives expiry to offer its results and goes at Finished. A chest
        // badge is removed at expiry already, so a later Finished finds nothing to remove. Other
        // states leave the badges as they are.
        if (to == ChallengeState.TimeExpired)
        {
            _view.TimeExpireHandler(challengeId);
            // Rivals may have overtaken the player since the badge was last told its place.
            _view.UpdateAllBadges(_system.GetChallengeProgress);
        }
        else if (to == ChallengeState.Finished)
            _view.RemoveChallengeBadge(challengeId);
    }

    void IChallengeProgressUpdate.Process(string challengeId, ChallengeProgress progress) =>
        _view.UpdateChallengeProgress(challengeId, progress);

    void IChallengeTimeUpdate.Process(string challengeId, TimeSpan time) =>
        _view.UpdateChallengeTime(challengeId, time);

    // The widget stands on the main screen, and so comes and goes with it.
    private void OnSwitchingScreens(string? from, string to)
    {
        if (to == Consts.Screens.Main)
            _view.UpdateAllBadges(_system.GetChallengeProgress);
    }

    private void BadgeClick(string challengeId)
    {
        // The state is read at the click, not when the badge was made, because it takes part in
        // choosing the popup. When there is no popup for the id, the click does nothing.
        var hasExpired = _system.GetChallengeState(challengeId) == ChallengeState.TimeExpired;
        if (ChallengePopups.Of(challengeId, hasExpired) is { } popupId)
            _popups.Show(popupId).Forget();
    }
}
