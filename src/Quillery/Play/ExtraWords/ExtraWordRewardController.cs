namespace Quillery.Play.ExtraWords;

/// <summary>The saved progress towards the extra-word bonus.</summary>
/// <param name="CurrentFoundExtraWords">The words not yet spent on a bonus.</param>
internal sealed record ExtraWordData(
    int AllFoundExtraWords = 0,
    int CurrentFoundExtraWords = 0,
    int NumberOfAwardCollections = 0
)
{
    public const string SaveId = "ExtraWordData";
}

/// <summary>The words that the first, second and later bonuses need, and the coins they pay. The last entry repeats.</summary>
internal sealed record ExtraWordRewardConfig(int[] WordCountProgressionForBonus, int[] RewardCountProgression)
{
    public static ExtraWordRewardConfig Default { get; } = new([5, 10, 15], [20, 30, 40]);

    public static ExtraWordRewardConfig Load() =>
        Resources.Json<ExtraWordRewardConfig>("ExtraWordRewardConfig") ?? Default;
}

/// <summary>Counts extra words and turns them into bonuses.</summary>
internal sealed class ExtraWordRewardController(ExtraWordData data, ExtraWordRewardConfig config)
{
    /// <summary>Raised for the word that reaches the bonus, and for each further one until it is claimed.</summary>
    public event Action? RewardAvailable;

    public ExtraWordData Data { get; private set; } = data;

    public int CurrentFoundExtraWords => Data.CurrentFoundExtraWords;

    public int WordCountToBonus => AtCurrentStage(config.WordCountProgressionForBonus);

    public int RewardCount => AtCurrentStage(config.RewardCountProgression);

    public bool IsRewardAvailable => CurrentFoundExtraWords >= WordCountToBonus;

    public void IncrementCurrentExtraWordAmount()
    {
        Data = Data with
        {
            AllFoundExtraWords = Data.AllFoundExtraWords + 1,
            CurrentFoundExtraWords = CurrentFoundExtraWords + 1,
        };
        if (IsRewardAvailable)
            RewardAvailable?.Invoke();
    }

    /// <summary>Spends the words of one bonus; any more count towards the next.</summary>
    public bool TryGetReward(out int rewardCount)
    {
        rewardCount = 0;
        if (!IsRewardAvailable)
            return false;

        rewardCount = RewardCount;
        Data = Data with
        {
            CurrentFoundExtraWords = CurrentFoundExtraWords - WordCountToBonus,
            NumberOfAwardCollections = Data.NumberOfAwardCollections + 1,
        };
        return rewardCount != 0;
    }

    private int AtCurrentStage(int[] stages) => stages[Math.Clamp(Data.NumberOfAwardCollections, 0, stages.Length - 1)];
}
