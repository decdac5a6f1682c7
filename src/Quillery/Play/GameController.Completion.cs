using Quillery.Ads;
using Quillery.Analytics;
using Quillery.Analytics.Design;
using Quillery.Levels;
using Quillery.Menus.Widgets;
using Quillery.Play.Completion;
using Quillery.Play.Counters;
using Quillery.Ui.Sounds;

namespace Quillery.Play;

// Completing a level, and what it pays.
internal sealed partial class GameController
{
    private const float LevelCompletePopupDelay = 0.5f;

    /// <summary>How long the way on waits for letters still in the air; a flight cut short never reports.</summary>
    private const float MostSecondsForLanding = 3;

    /// <summary>From the last word until the next level starts; meanwhile nothing lands on the board.</summary>
    private bool _isLevelCompleted;

    /// <summary>The prize of the level last completed, while the coin counter holds it back for its gift.</summary>
    private int _prizeHeldBack;

    private void CompleteLevel(ActiveLevel level)
    {
        _isLevelCompleted = true;
        EndPlayerSelectingHint();
        Guard.Raise(LevelCompleteEvent, level.LevelData.GameLevelNumber);
        _steps.PreLevelComplete.Process(this);
        _levelSaveData.Remove(level.LevelData.Id);
        SoundManager.TryPlay(SoundNameContainer.LevelComplete);

        if (level.Mode == LevelMode.Daily)
            CompleteDailyPuzzle();
        else
            CompletePackLevel(level);

        _gameEventsHandler.LevelCompleted(1);
        SendDefaultParameters(level.LevelSaveData.UniqueId, GDEventLogger.LogLevelComplete);
        ReportToObservers(AnalyticsEventIndex.LevelComplete, level);
        UpdatePlayerSaveData();
    }

    private void CompleteDailyPuzzle()
    {
        _steps.PostLevelComplete.Process(this);
        ShowDailyPuzzleScreen().Forget();
    }

    private async Task ShowDailyPuzzleScreen()
    {
        await WhenLettersLanded();
        await _screens.Show(Consts.Screens.DailyPuzzle);
    }

    /// <summary>The level is paid and saved as its last letter sets out; the way on waits until the board shows it.</summary>
    private Task WhenLettersLanded()
    {
        var giveUp = Time.Elapsed + MostSecondsForLanding;
        return Wait.Until(() => _lettersInFlight <= 0 || Time.Elapsed >= giveUp, Lifetime);
    }

    private void CompletePackLevel(ActiveLevel level)
    {
        var result = AwardLevel(level);
        _steps.PostLevelComplete.Process(this);
        ShowLevelCompletePopup(
                result with
                {
                    HasActiveChallenges = ChallengeSystem.GetActiveChallengeIdsFromAgendas().Count > 0,
                    HasChallengesWhereRewardExist = ChallengeSystem.GetChallengeIdsWhereRewardExist().Count > 0,
                }
            )
            .Forget();
    }

    /// <summary>A first completion pays a point a word, a coin an extra word, and the prize of a category that it ends.</summary>
    private LevelResult AwardLevel(ActiveLevel level)
    {
        var isRepeat = IsLevelCompleted(level.LevelData);
        LastCompletedLevelNumber = Math.Max(LastCompletedLevelNumber, level.LevelData.GameLevelNumber);
        var result = new LevelResult(level)
        {
            CurrentIntelligencePoints = IntelligencePoints.Value,
            IsCategoryCompleted = IsCategoryCompleted(level.CategoryInfo),
        };
        if (isRepeat)
            return result;

        var points = CalculateIntelligencePointsAwardedForLevel(level);
        var prize = result.IsCategoryCompleted ? level.CategoryInfo.AwardAmount : 0;
        IntelligencePoints.Value += points;
        Coins.Value += GetExtraWordsList(level).Count + prize;
        // The prize is paid now, but the counter must not give it away before the gift is opened.
        _prizeHeldBack += prize;
        CoinWidgetPresenter.Instance.HoldBack(prize);
        return result with { AwardedIntelligencePoints = points, CoinsAwarded = prize };
    }

    /// <summary>A point for each word found in the level, on the board or not.</summary>
    private static int CalculateIntelligencePointsAwardedForLevel(ActiveLevel level) =>
        level.LevelSaveData.FoundWords.Count;

    private async Task ShowLevelCompletePopup(LevelResult result)
    {
        var isShown = false;
        try
        {
            await WhenLettersLanded();
            await Delay(LevelCompletePopupDelay);
            var levelNumber = result.Level.LevelData.GameLevelNumber;
            if (_adManager.GetInterstitialVideoIsAvailable(Placements.InterstitialLevelCompleted, levelNumber))
                _adManager.ShowInterstitial(Placements.InterstitialLevelCompleted);
            await _popups.Show(LevelCompletePopup.Key, result, OnLevelCompletePopupClosed);
            isShown = true;
        }
        finally
        {
            if (!isShown)
                ReleasePrize();
        }
    }

    /// <summary>Flies the prize in from the opened gift.</summary>
    public void FlyInPrize(IEnumerable<Node> from, Action onFinish)
    {
        var prize = _prizeHeldBack;
        _prizeHeldBack = 0;
        CoinWidgetPresenter.Instance.FlyInHeld(prize, from, onFinish);
    }

    /// <summary>Lets the counter show a prize whose gift was never opened.</summary>
    public void ReleasePrize()
    {
        if (_prizeHeldBack > 0)
            CoinWidgetPresenter.Instance.FlyInHeld(_prizeHeldBack, []);
        _prizeHeldBack = 0;
    }

    private void OnLevelCompletePopupClosed(bool cancelled, object[]? outData)
    {
        if (cancelled || outData is null)
            _screens.Back();
    }
}
