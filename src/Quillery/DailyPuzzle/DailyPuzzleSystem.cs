using Quillery.DailyPuzzle.Tutorials;
using Quillery.Levels;
using Quillery.Mechanics.Control;
using Quillery.Play;
using Quillery.Play.Counters;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.DailyPuzzle;

/// <summary>One level a day, whose stars fill the month's pictures.</summary>
internal sealed class DailyPuzzleSystem : ISaveable, IGameStepObserver, IPostLevelCompleteStep
{
    public const string EntryId = "daily_puzzles";

    private const int FirstEnglishLevel = 20003;
    private const int FirstLevelOfOtherLanguages = 2800;

    private static readonly DateTime FirstDay = new(2024, 9, 15);
    private static readonly RunLocal<DailyPuzzleSystem> Stored = new();

    private readonly IDailyPuzzleHost _host;
    private readonly ILevelMechanicsController _mechanics;

    /// <summary>The last day on which the total was known to be the current month's.</summary>
    private DateTime _countedOn;

    /// <summary>
    /// The day of the latest puzzle completed. A puzzle of that day or an earlier one is not offered or paid again, so a
    /// clock put back finds today's puzzle done, as it finds the daily gift taken.
    /// </summary>
    private DateTime? _lastDayDone;

    /// <summary>The day whose puzzle is being played, which the clock may have left since.</summary>
    private DateTime? _dayInPlay;

    private int _unpaidReward;

    /// <param name="makeTutorials">Makes the tutorials from what they saved.</param>
    /// <param name="mechanics">Must have read its save already: it knows when the last puzzle was completed.</param>
    public DailyPuzzleSystem(
        Func<bool> isFeatureAvailable,
        IGameStepSubscriber steps,
        IDailyPuzzleHost host,
        Func<DailyPuzzleTutorData?, IDailyPuzzleTutorials> makeTutorials,
        ILevelMechanicsController mechanics,
        SaveManager saves
    )
    {
        (IsDailyPuzzleFeatureAvailable, _host, _mechanics) = (isFeatureAvailable, host, mechanics);
        saves.Register(this);
        if (saves.LoadData(this, out SaveData? saved))
            (EarnedStarsForRoundAmount, TotalStarsAmount) = (saved.EarnedStarsForRound, saved.TotalStars);
        // A save from before the day was kept knows it only from the time the last puzzle was completed.
        _lastDayDone = saved?.LastDayDone ?? (LastCompletedOn == DateTime.MinValue ? null : LastCompletedOn);

        DailyPuzzleTutorialManager = makeTutorials(saved?.TutorData);
        steps.Observe(DailyPuzzleTutorialManager);
        steps.Observe(this);
        host.PuzzleButtonPressed += HandleMainScreenDailyPuzzleButtonClick;
        // Back on the main screen the month's picture has paid or will not now: the counter shows its coins.
        host.MainScreenShowing += () =>
        {
            (var unpaid, _unpaidReward) = (_unpaidReward, 0);
            host.FlyInHeldCoins(unpaid, []);
        };
        DropExpiredStars();
        Stored.Value = this;
    }

    public static DailyPuzzleSystem Instance => Stored.Value;

    public string SaveId => EntryId;

    public DailyPuzzleConfig Config { get; } = DailyPuzzleConfig.Load();

    public IDailyPuzzleTutorials DailyPuzzleTutorialManager { get; }

    public Func<bool> IsDailyPuzzleFeatureAvailable { get; }

    /// <summary>Earned on the puzzle in play, and not yet added to the month.</summary>
    public int EarnedStarsForRoundAmount { get; set; }

    /// <summary>This month's stars.</summary>
    public int TotalStarsAmount { get; private set; }

    /// <summary>The last puzzle's share of the total, which the month's screen flies in until a picture pays.</summary>
    public int LastEarnedStarsAmount { get; private set; }

    public bool IsCompletedToday => _lastDayDone >= Clock.Today;

    private DateTime LastCompletedOn => _mechanics.GetUniqueLastMechanicLevelCompletedTime(MechanicIds.Butterfly).Date;

    /// <summary>Today's level number in that language.</summary>
    public static int GetCurrentLevelIndex(Lang language) =>
        (Clock.Now - FirstDay).Days + (language == Lang.EN ? FirstEnglishLevel : FirstLevelOfOtherLanguages);

    public object Save() =>
        new SaveData(
            DailyPuzzleTutorialManager.GetTutorData(),
            EarnedStarsForRoundAmount,
            TotalStarsAmount,
            _lastDayDone
        );

    public void IncrementEarnedStarsForRoundAmount() => EarnedStarsForRoundAmount++;

    public void StartTodaysLevel()
    {
        DropExpiredStars();
        _dayInPlay = Clock.Today;
        _host.PlayPuzzle(GetCurrentLevelIndex(_host.Language));
    }

    /// <summary>An unfinished puzzle's stars end with the day, and the total with the month.</summary>
    public void DropExpiredStars()
    {
        _countedOn = Clock.Today;
        if (_lastDayDone is not { } lastDay || IsCompletedToday)
            return;
        EarnedStarsForRoundAmount = 0;
        DropTotalUnlessThisMonth(lastDay);
    }

    /// <summary>Pays for the picture that the last puzzle completed. Only the first call after that puzzle does anything.</summary>
    public void TryReleaseRewardByCurrentTotalStarsAmount(IEnumerable<Node> fromPositions)
    {
        if (LastEarnedStarsAmount <= 0)
            return;
        var reward = _unpaidReward;
        LastEarnedStarsAmount = _unpaidReward = 0;
        _host.FlyInHeldCoins(reward, fromPositions);
    }

    void IPostLevelCompleteStep.Process(GameController gameController)
    {
        if (_host.CurrentMode != LevelMode.Daily)
            return;
        // The month may have ended while the puzzle was being played.
        DropTotalUnlessThisMonth(_countedOn);
        var day = _dayInPlay ?? Clock.Today;
        if (_lastDayDone >= day)
            EarnedStarsForRoundAmount = 0;
        else
            _lastDayDone = day;
        if (EarnedStarsForRoundAmount <= 0)
            return;

        var reward = Config.Parameters.RewardBetween(TotalStarsAmount, TotalStarsAmount + EarnedStarsForRoundAmount);
        _unpaidReward += reward;
        Coins.Value += reward;
        _host.HoldBackCoins(reward);
        TotalStarsAmount += EarnedStarsForRoundAmount;
        (LastEarnedStarsAmount, EarnedStarsForRoundAmount) = (EarnedStarsForRoundAmount, 0);
    }

    private void DropTotalUnlessThisMonth(DateTime day)
    {
        if ((day.Year, day.Month) != (Clock.Today.Year, Clock.Today.Month))
            TotalStarsAmount = LastEarnedStarsAmount = 0;
    }

    private void HandleMainScreenDailyPuzzleButtonClick()
    {
        if (!IsDailyPuzzleFeatureAvailable())
        {
            _host.ShowUnlockPopup();
            return;
        }

        DailyPuzzleTutorialManager.HandleDailyPuzzleFeatureButtonClick();
        if (IsCompletedToday)
            _host.ShowCollection();
        else
            StartTodaysLevel();
    }

    /// <summary>The daily puzzle's entry in the save file.</summary>
    /// <param name="LastDayDone">The day of the latest puzzle completed; none in saves from before it was kept.</param>
    public sealed record SaveData(
        DailyPuzzleTutorData? TutorData,
        int EarnedStarsForRound,
        int TotalStars,
        DateTime? LastDayDone = null
    );
}
