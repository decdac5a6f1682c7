/*
 * Acts on the two outcomes of the video that offers more play. Success refills the lives, brings
 * the game zone back and takes the end screen down, while failure only unlocks the end screen.
 * Both handlers do nothing once the day has ended. They stay subscribed from construction to
 * Dispose.
 */
using Quillery.DailyChallenge.Ending;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Views;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Pays for a watched video with full lives and a return to play.</summary>
internal sealed class AddRewardChallengeController : IDisposable
{
    private readonly ILivesModel _livesModel;
    private readonly IGameZonePresenter _gameZone;
    private readonly IEndScreenPresenter _endScreen;
    private readonly IKeepPlayingAdService _adService;
    private readonly Func<bool> _hasDayEnded;

    /// <param name="hasDayEnded">A video can outlast the day, and the end screen is then no longer its business.</param>
    public AddRewardChallengeController(
        ILivesModel livesModel,
        IGameZonePresenter gameZonePresenter,
        IEndScreenPresenter endScreenPresenter,
        IKeepPlayingAdService keepPlayingAdService,
        Func<bool> hasDayEnded
    )
    {
        (_livesModel, _gameZone, _endScreen) = (livesModel, gameZonePresenter, endScreenPresenter);
        (_adService, _hasDayEnded) = (keepPlayingAdService, hasDayEnded);
        _adService.OnSuccess += TopUpLives;
        _adService.OnFailure += UnlockEndScreen;
    }

    public void Dispose()
    {
        _adService.OnSuccess -= TopUpLives;
        _adService.OnFailure -= UnlockEndScreen;
    }

    private void TopUpLives()
    {
        if (_hasDayEnded())
            return;
        // Lives are refilled before the game zone opens, so play does not resume without them.
        _livesModel.Replenish();
        // Neither task is awaited, so the end screen begins to close without waiting for the game
        // zone.
        _gameZone.Enable().Forget();
        _endScreen.Disable().Forget();
    }

    private void UnlockEndScreen()
    {
        if (!_hasDayEnded())
            _endScreen.Unlock();
    }
}
