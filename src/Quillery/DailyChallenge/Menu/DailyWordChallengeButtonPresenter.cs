/*
 * Translates the challenge's state into the menu button's look and decides what a press does.
 * Start subscribes to the connection, lives, score, level fetch and countdown, and nearly all of
 * their changes end in Refresh, which reads the models again and keeps no copy. Countdown ticks
 * change only the time text, and a fetch hides the button until its success shows it again.
 * Dispose mirrors Start.
 */
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;
using Quillery.Infrastructure.Platform;
using Quillery.Infrastructure.Services;
using Quillery.Ui.Screens;

namespace Quillery.DailyChallenge.Menu;

/// <summary>Keeps the menu button in step with the day's challenge, and answers its presses.</summary>
internal interface IDailyWordChallengeButtonPresenter : IDisposable;

/// <summary>Works the look out afresh at every change, so that a completed day leaves nothing behind for the next.</summary>
internal sealed class DailyWordChallengeButtonPresenter(
    IConnectionModel connection,
    IDailyWordChallengeButtonView view,
    ITimezoneMidnightCountdownService countdown,
    ILivesModel lives,
    IScoreModel score,
    ILevelDataFetchService fetchService
) : IDailyWordChallengeButtonPresenter
{
    /// <summary>
    /// Without a connection, play needs score data not marked online and a life left. With one it
    /// is always possible, even at zero lives.
    /// </summary>
    private bool IsPlayable => connection.IsConnected() || (!score.GetScoreData().IsOnline && lives.AreLivesLeft());

    /// <summary>
    /// To be called once: a second call would subscribe each handler again.
    /// </summary>
    public void Start()
    {
        view.ButtonPressed += OnPressed;
        fetchService.OnFetchStarted += view.Hide;
        fetchService.OnFetchSuccess += OnNewLevel;
        connection.Connected += Refresh;
        connection.Disconnected += Refresh;
        lives.LivesUpdated += OnLivesUpdated;
        score.ChallengeCompleted += Refresh;
        countdown.OnTimeUpdated += ShowTimeLeft;

        view.SetMainText(Localized("WordChallenge_Button"));
        Refresh();
    }

    public void Dispose()
    {
        view.ButtonPressed -= OnPressed;
        fetchService.OnFetchStarted -= view.Hide;
        fetchService.OnFetchSuccess -= OnNewLevel;
        connection.Connected -= Refresh;
        connection.Disconnected -= Refresh;
        lives.LivesUpdated -= OnLivesUpdated;
        score.ChallengeCompleted -= Refresh;
        countdown.OnTimeUpdated -= ShowTimeLeft;
    }

    private void Refresh()
    {
        // The order decides: a completed day shows as such even offline. Zero lives give
        // AdInteractable with a connection, but NonInteractable without one.
        view.SetState(
            score.AllWordsFound() ? DailyWordChallengeButtonState.Completed
            : !IsPlayable ? DailyWordChallengeButtonState.NonInteractable
            : lives.AreLivesLeft() ? DailyWordChallengeButtonState.Interactable
            : DailyWordChallengeButtonState.AdInteractable
        );
        ShowTimeLeft(countdown.GetTimeUntilMidnight());
    }

    private void ShowTimeLeft(TimeSpan left) =>
        view.SetSecondaryText(Localized("WordChallenge_EndsIn", left.ToHourMinuteFormat()));

    private void OnLivesUpdated(int _) => Refresh();

    private void OnNewLevel(LevelPoco _)
    {
        // Undoes the Hide made when the fetch started.
        view.Show();
        Refresh();
    }

    private void OnPressed()
    {
        // Asks the models, not the look last set. Having no lives does not stop a press while
        // connected: the challenge screen still opens.
        if (score.AllWordsFound())
            return;
        if (IsPlayable)
            ScreenManager.Instance.Show(Consts.Screens.DailyChallenge).Forget();
        else
            view.NoConnectionInfoPanelView.Appear().Forget();
    }
}
