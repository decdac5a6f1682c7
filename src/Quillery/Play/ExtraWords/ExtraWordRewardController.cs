using Newtonsoft.Json;
using Quillery.Utilities.Extensions;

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

    /// <summary>The shipped bonuses, or the built-in ones when the file is missing or cannot be used.</summary>
    public static ExtraWordRewardConfig LoadOrCreateDefaultConfig(string configName)
    {
        try
        {
            if (FromJson(Resources.Text(configName)) is { } config)
                return config;
            Log.Warning($"[ExtraWords] {configName} is missing or incomplete; the built-in bonuses apply");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[ExtraWords] {configName} cannot be read: {exception.Message}; the built-in bonuses apply");
        }
        return Default;
    }

    /// <summary>Null unless both lists have an entry and every bonus needs at least one word.</summary>
    public static ExtraWordRewardConfig? FromJson(string? text)
    {
        try
        {
            return text is null ? null : Usable(text.AsDeserialized<ExtraWordRewardConfig>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static ExtraWordRewardConfig? Usable(ExtraWordRewardConfig? config) =>
        config is { WordCountProgressionForBonus: [_, ..] words, RewardCountProgression: [_, ..] }
        && words.All(count => count > 0)
            ? config
            : null;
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
