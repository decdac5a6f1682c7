/*
 * Places a hidden button in the given slot and binds it to the challenge's models once they can be
 * resolved. The initializer may finish before or after this node starts, so OnStart both
 * subscribes to its events and tries to bind at once. TryBind creates and starts the presenter a
 * single time, then shows the button; OnDestroy unsubscribes and disposes of the presenter.
 */
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Timezones;
using Quillery.DailyChallenge.Views;
using Quillery.Infrastructure.Platform;
using Quillery.Infrastructure.Remote;

namespace Quillery.DailyChallenge.Menu;

/// <summary>Puts the challenge's button into a slot of the main screen, and shows it once the challenge has started.</summary>
internal sealed class DailyWordChallengeBinder : Node
{
    private const float ToastLine = 700;

    private readonly DailyWordChallengeButtonView _view;
    private Container _container = null!;
    private IRemoteConfigProvider _remoteConfigProvider = null!;
    private DailyWordChallengeButtonPresenter? _presenter;

    public DailyWordChallengeBinder(Node slot)
    {
        // This node only carries the toast; the button itself goes into the slot.
        var toast = this.At(Anchor.Bottom, 0, ToastLine)
            .Add(new ToastMessageView(NoConnectionInfoPanelPresenter.TextSize));
        _view = slot.Add(new DailyWordChallengeButtonView(toast));
    }

    [Inject]
    public void Construct(Container container, IRemoteConfigProvider remoteConfigProvider) =>
        (_container, _remoteConfigProvider) = (container, remoteConfigProvider);

    protected override void OnStart()
    {
        // With the flag off nothing is subscribed, and the button stays inactive as it was built.
        if (!DailyWordChallengeInitializer.IsSwitchedOn(_remoteConfigProvider))
            return;
        DailyWordChallengeInitializer.InitializationCompleted += TryBind;
        DailyWordChallengeInitializer.InitializationFailed += _view.Hide;
        TryBind();
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this node, so a handler left behind would keep it
        // referenced and be called after its end.
        DailyWordChallengeInitializer.InitializationCompleted -= TryBind;
        DailyWordChallengeInitializer.InitializationFailed -= _view.Hide;
        _presenter?.Dispose();
    }

    private void TryBind()
    {
        // The initializer binds this service after the lives, score and countdown, so its presence
        // means that everything resolved below is bound too.
        if (_presenter is not null || !_container.Has<ILevelDataFetchService>())
            return;

        _ = new NoConnectionInfoPanelPresenter(_view.NoConnectionInfoPanelView);
        _presenter = new DailyWordChallengeButtonPresenter(
            _container.Resolve<IConnectionModel>(),
            _view,
            _container.Resolve<ITimezoneMidnightCountdownService>(),
            _container.Resolve<ILivesModel>(),
            _container.Resolve<IScoreModel>(),
            _container.Resolve<ILevelDataFetchService>()
        );
        // Started before the button is shown, so it appears with its text and state already set.
        _presenter.Start();
        _view.Show();
    }
}
