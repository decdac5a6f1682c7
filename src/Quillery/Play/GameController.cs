using Quillery.Levels;
using Quillery.Play.Features;
using Quillery.Ui;

namespace Quillery.Play;

/// <summary>The centre of the word game: starts levels, judges words, gives hints and keeps the player's progress.</summary>
internal sealed partial class GameController : SingletonComponent<GameController>, ILevelProgress
{
    public const int CoinsToStart = 200;
    public const int InitialBulbHintsAmount = 2;
    public const int InitialRocketHintsAmount = 1;
    public const int InitialTargetHintsAmount = 1;
    public const int CoinCostPerBulbHint = 100;
    public const int CoinCostPerRocketHint = 300;
    public const int CoinCostPerTargetHint = 200;
    public const int NumToShowForMultiHint = 5;
    public const int CoinsAmountForWatchingAdOnGameScreen = 100;

    private Dictionary<string, LevelSaveData> _levelSaveData = [];
    private FeaturesAvailabilityMonitor _featuresAvailabilityMonitor = null!;

    /// <summary>Tells that the number of a hint held has changed.</summary>
    /// <param name="amount">The number of that hint now held.</param>
    public delegate void HintsHandler(HintType type, int amount);

    /// <summary>A hint was used or granted here.</summary>
    public event HintsHandler? OnHintsAmountChange;

    /// <summary>
    /// Carries the number of words found in the level and whether the board is complete. A swiped board word raises it
    /// twice: as its last letter lands, and as the flight ends.
    /// </summary>
    public event Action<int, bool>? OnFoundWord;

    /// <summary>A swipe is a new board word, and nothing on the board has changed yet.</summary>
    public event Action? OnFoundWordBeforeViewManipulations;

    public event Action? FoundExtraWordEvent;

    /// <summary>The game screen has appeared with the level of that number.</summary>
    public event Action<int>? StartLevelEvent;

    /// <summary>The level of that number is complete; raised before anything else comes of it.</summary>
    public event Action<int>? LevelCompleteEvent;

    public event Action? StartTargetCellHint;

    public event Action? FinishTargetCellHint;

    /// <summary>The level in play or last played; null until one starts.</summary>
    public ActiveLevel? CurrentActiveLevel { get; private set; }

    public int LastCompletedLevelNumber { get; set; }

    public Lang Language { get; private set; }

    /// <summary>Local time.</summary>
    public DateTime InstallDate { get; private set; }

    /// <summary>The version with which the player first started.</summary>
    public string InitAppVersion { get; private set; } = "";

    public FeaturesAvailabilityMonitor FeaturesAvailabilityMonitor => _featuresAvailabilityMonitor;

    /// <summary>The catalogue of the current language. A change of language replaces it.</summary>
    public PackManager PackManager { get; private set; } = null!;
}
