namespace Quillery.DailyChallenge.Storage;

/// <summary>Reads and writes the stored level, which is the only record of the day's progress.</summary>
internal sealed class ChallengeDataStorageService
{
    public IStorage<LevelPoco> LevelStorage => BlackboardService.Instance.Storages.LevelPoco;

    /// <summary>Null when there is none, or only a part of one.</summary>
    public LevelPoco? GetLevelData() =>
        LevelStorage.Get() is { Letters: not null, Words: not null, WordsDiscovered: not null } level ? level : null;

    /// <summary>For after the challenge has started, when there always is one.</summary>
    public LevelPoco RequireLevelData() =>
        GetLevelData() ?? throw new InvalidOperationException("No daily challenge level is stored.");

    public void SaveLevelData(LevelPoco levelPoco) => LevelStorage.Set(levelPoco);

    public void UpdateWordsDiscovered(string[]? wordsDiscovered) =>
        SaveLevelData(RequireLevelData() with { WordsDiscovered = wordsDiscovered ?? [] });
}
