/*
 * Connects the end screen's view to the connection, the ad service and the score. The constructor
 * subscribes to the view and the connection and sets the keep-playing button at once; Dispose
 * undoes the subscriptions. A keep-playing press leads to the menu, a no-connection toast or an
 * ad, depending on the score data and the connection. The ad service's events are followed only
 * from such a press until the ad's outcome, and a successful ad starts the connection window's
 * monitoring.
 */
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Rules;
using Quillery.Infrastructure.Platform;
using Quillery.Ui.Screens;

namespace Quillery.DailyChallenge.Ending;

/// <summary>Fills in the end screen and answers its buttons.</summary>
internal interface IEndScreenPresenter : IDisposable
{
    Task Enable();

    void ForceDisable();

    Task Disable();

    /// <summary>Offers no way to play on, whatever the count.</summary>
    void ForceCompleted(int wordsDiscovered, int totalWordsToDiscover);

    void ConfigureEndScreen(int wordsDiscovered, int totalWordsToDiscover);

    void Unlock();
}

/// <inheritdoc cref="IEndScreenPresenter"/>
internal sealed class EndScreenPresenter : IEndScreenPresenter
{
    private readonly IKeepPlayingAdService _adService;
    private readonly IEndScreenView _view;
    private readonly IConnectionModel _connection;
    private readonly IConnectionWindowPresenter _connectionWindow;
    private readonly IScoreModel _scoreModel;

    public EndScreenPresenter(
        IKeepPlayingAdService keepPlayingAdService,
        IEndScreenView endScreenView,
        IConnectionModel connectionModel,
        IConnectionWindowPresenter connectionWindowPresenter,
        IScoreModel scoreModel
    )
    {
        (_adService, _view, _scoreModel) = (keepPlayingAdService, endScreenView, scoreModel);
        (_connection, _connectionWindow) = (connectionModel, connectionWindowPresenter);
        // One handler serves both events, since it asks for the current state instead of relying
        // on which event came.
        _connection.Connected += FollowConnection;
        _connection.Disconnected += FollowConnection;
        _view.ContinuePressed += GoBackToMenu;
        _view.KeepPlayingPressed += TryShowAd;
        _view.LeavePressed += GoBackToMenu;
        _view.SetKeepPlayingText(Localized("WordChallenge_KeepPlaying"));
        // The events report only changes, so the state at the start has to be read here.
        FollowConnection();
    }

    public Task Enable() => _view.Enable();

    public void ForceDisable() => _view.ForceDisable();

    public Task Disable() => _view.Disable();

    public void ForceCompleted(int wordsDiscovered, int totalWordsToDiscover)
    {
        _view.SetWordsDiscovered(wordsDiscovered, totalWordsToDiscover);
        _view.SetCompleted();
    }

    public void ConfigureEndScreen(int wordsDiscovered, int totalWordsToDiscover)
    {
        _view.SetWordsDiscovered(wordsDiscovered, totalWordsToDiscover);
        // Finding 7 of 10 leaves the day uncompleted; 10 of 10 completes it, and so does a total
        // of 0.
        if (wordsDiscovered < totalWordsToDiscover)
            _view.SetUncompleted();
        else
            _view.SetCompleted();
    }

    public void Unlock() => _view.Unlock();

    public void Dispose()
    {
        _connection.Connected -= FollowConnection;
        _connection.Disconnected -= FollowConnection;
        _view.ContinuePressed -= GoBackToMenu;
        _view.KeepPlayingPressed -= TryShowAd;
        _view.LeavePressed -= GoBackToMenu;
        StopFollowingAd();
    }

    private static void GoBackToMenu() => ScreenManager.Instance.Show(Consts.Screens.Main).Forget();

    private void FollowConnection() =>
        _view.SetKeepPlayingState(
            _connection.IsConnected() ? KeepPlayingButtonState.Online : KeepPlayingButtonState.Offline
        );

    private void TryShowAd()
    {
        // Tested before the connection, so outdated data leads back to the menu even when offline.
        if (_scoreModel.IsDataOutdated())
            GoBackToMenu();
        else if (!_connection.IsConnected())
            _view.NoConnectionInfoPanelView.Appear().Forget();
        else
        {
            // Neither outcome handler below unlocks the view; that takes a call to Unlock or
            // Enable.
            _view.Lock();
            // Subscribed before ShowAd, so an outcome raised during that call is not missed.
            _adService.OnSuccess += EnableConnectionMonitoring;
            _adService.OnFailure += StopFollowingAd;
            _adService.ShowAd().Forget();
        }
    }

    private void EnableConnectionMonitoring()
    {
        // Both handlers go after either outcome; left in place, they would be added again by the
        // next press and run twice.
        StopFollowingAd();
        _connectionWindow.StartMonitoring();
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so Dispose can call this whether or
    /// not an ad is pending.
    /// </summary>
    private void StopFollowingAd()
    {
        _adService.OnSuccess -= EnableConnectionMonitoring;
        _adService.OnFailure -= StopFollowingAd;
    }
}
