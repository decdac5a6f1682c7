/*
 * Drives DailyPuzzleSystem without starting the game: a recording host and two minimal fakes take
 * the place of the screens, the level mechanics and the tutorials. Start builds the system around
 * these shared fields, so a test may change them before or after that call. A test then raises one
 * of the host's events or processes PostLevelComplete, and reads the system's answer from
 * Coins.Value, its star properties or the ordered strings in Host.Did. Dispose closes the TestApp
 * that the fields set up for the test.
 */
using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Tutorials;
using Quillery.Levels;
using Quillery.Mechanics.Control;
using Quillery.Play.Counters;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Tests.DailyPuzzle;

/// <summary>The daily puzzle's rules on their own, with the game and its screens played by a stand-in.</summary>
public sealed class DailyPuzzleRulesTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Host _host = new();
    private readonly Mechanics _mechanics = new();
    private readonly GameStepsManager _steps = new();
    private bool _isAvailable = true;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_picture_pays_at_once_but_its_coins_reach_the_counter_when_the_main_screen_shows()
    {
        var puzzle = Start();
        Coins.Value = 100;

        // The completed level is an ordinary one, so the step neither pays nor banks the three
        // stars. They stay in EarnedStarsForRoundAmount for the daily completion below, which
        // turns 0 + 3 into the first picture and its 25 coins.
        _host.CurrentMode = LevelMode.Default;
        puzzle.EarnedStarsForRoundAmount = 3;
        _steps.PostLevelComplete.Process(null!);
        Assert.Equal((100, 0), (Coins.Value, puzzle.TotalStarsAmount));

        _host.CurrentMode = LevelMode.Daily;
        _steps.PostLevelComplete.Process(null!);
        Assert.Equal((125, 3, 0), (Coins.Value, puzzle.TotalStarsAmount, puzzle.EarnedStarsForRoundAmount));
        Assert.Equal(["hold 25"], _host.Did);

        // The first showing releases the 25 held coins and leaves nothing held, so the second
        // still calls the host, with 0.
        _host.ShowMainScreen();
        _host.ShowMainScreen();
        Assert.Equal(["hold 25", "fly 25", "fly 0"], _host.Did);
    }

    [Theory]
    [InlineData(false, false, "unlock")]
    [InlineData(true, false, "play")]
    [InlineData(true, true, "collection")]
    public void The_button_on_the_main_screen_leads_to_what_the_day_holds(bool available, bool doneToday, string goes)
    {
        _isAvailable = available;
        // The fake returns this time for whatever id it is asked about. A completion at the
        // present moment counts as today's, one a day earlier does not.
        _mechanics.LastPuzzleCompleted = doneToday ? Clock.Now : Clock.Now.AddDays(-1);
        Start();

        // Start's result is not kept, because the constructor has already subscribed the system to
        // the host's event.
        _host.PressPuzzleButton();

        // The level number depends on the day and the language, so it is worked out here instead
        // of being written into the test data.
        var play = $"play {DailyPuzzleSystem.GetCurrentLevelIndex(_host.Language)}";
        Assert.Equal(goes == "play" ? play : goes, Assert.Single(_host.Did));
    }

    /// <summary>
    /// Availability is passed as a function that reads the field, so a later change to _isAvailable
    /// would be seen too.
    /// </summary>
    private DailyPuzzleSystem Start() =>
        new(() => _isAvailable, _steps, _host, _ => new Tutorials(), _mechanics, new SaveManager());

    private sealed class Host : IDailyPuzzleHost
    {
        public event Action? PuzzleButtonPressed;

        public event Action? MainScreenShowing;

        public List<string> Did { get; } = [];

        public Lang Language => Lang.ES;

        public LevelMode? CurrentMode { get; set; }

        public void PressPuzzleButton() => PuzzleButtonPressed?.Invoke();

        public void ShowMainScreen() => MainScreenShowing?.Invoke();

        public void PlayPuzzle(int levelNumber) => Did.Add($"play {levelNumber}");

        public void ShowCollection() => Did.Add("collection");

        public void ShowUnlockPopup() => Did.Add("unlock");

        public void HoldBackCoins(int amount) => Did.Add($"hold {amount}");

        public void FlyInHeldCoins(int amount, IEnumerable<Node> from) => Did.Add($"fly {amount}");
    }

    private sealed class Mechanics : ILevelMechanicsController
    {
        /// <summary>
        /// The accessors drop their handlers: these tests report completions through
        /// PostLevelComplete and have no need to raise this event.
        /// </summary>
        public event Action<int>? LevelCompleted
        {
            add { }
            remove { }
        }

        public DateTime LastPuzzleCompleted { get; set; } = DateTime.MinValue;

        public void Init(IGameStepSubscriber steps, SaveManager saveManager, Func<int> getLastCompletedLevelNumber) { }

        public List<string> GetUnlockedMechanicsIds() => [];

        public int GetUniqueMechanicActivationCount(string id) => 0;

        public DateTime GetUniqueLastMechanicLevelCompletedTime(string id) => LastPuzzleCompleted;
    }

    private sealed class Tutorials : IDailyPuzzleTutorials
    {
        public DailyPuzzleTutorData GetTutorData() => new([]);

        public bool GetActiveTutorialOverridesInput() => false;

        public bool GetIsExpectedWord(string word) => false;

        public void HandleDailyPuzzleFeatureButtonClick() { }
    }
}
