using Quillery.Saving.Progress;

namespace Quillery.Meta.DailyGift;

/// <summary>One free gift for each day of the local calendar.</summary>
internal interface IDailyGiftService
{
    event Action? OnEnabledChanged;

    /// <summary>Raised when the record changes. Nothing is raised at midnight.</summary>
    event Action? OnGiftCountChanged;

    /// <summary>Whether the player has never collected a daily gift.</summary>
    bool FirstReward { get; }

    DailyGiftRewardConfig PickReward();

    /// <summary>Records the collection, which the next save writes. Credit the prize before anything else can save.</summary>
    void SaveRewardGetTime();

    bool IsRewardAvailable();

    bool IsEnabled();

    void SetEnabled(bool isEnabled);

    /// <summary>Follows the loading of the progress record.</summary>
    void Initialize();
}

/// <inheritdoc cref="IDailyGiftService"/>
internal sealed class DailyGiftService(IRandomDailyGiftReward randomReward, IProgressProvider progress)
    : IDailyGiftService
{
    private const int LevelsBeforeFirstGift = 3;

    private bool _isEnabled;

    public event Action? OnEnabledChanged;

    public event Action? OnGiftCountChanged;

    public bool FirstReward => Data.LastCollectedTime is null;

    private DailyGiftData Data => progress.ProgressData.DailyGiftData;

    public DailyGiftRewardConfig PickReward() => randomReward.Get();

    public void SaveRewardGetTime() => Data.Collected();

    public bool IsRewardAvailable() =>
        Data.LastCollectedTime is { } collected
            ? collected.Date < Clock.Now.Date
            : progress.ProgressData.CoreLoopData.LevelsComplete >= LevelsBeforeFirstGift;

    public bool IsEnabled() => _isEnabled;

    public void SetEnabled(bool isEnabled)
    {
        _isEnabled = isEnabled;
        OnEnabledChanged?.Invoke();
    }

    public void Initialize() => Data.OnChanged += () => OnGiftCountChanged?.Invoke();
}
