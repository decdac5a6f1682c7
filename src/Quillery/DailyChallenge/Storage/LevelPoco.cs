namespace Quillery.DailyChallenge.Storage;

/// <summary>The day's level with the player's progress in it. The names and order of its members are the stored format.</summary>
/// <param name="Words">Every word that counts; there can be more than the target.</param>
/// <param name="ChallengeEndTime">On the Eastern wall clock.</param>
/// <param name="IsOnline">Whether it can be played only while connected.</param>
internal sealed record LevelPoco(
    string Letters,
    string[] Words,
    DateTime ChallengeEndTime,
    int TargetWords,
    bool IsOnline
)
{
    public const int FullLives = 3;

    public int MaxLives => FullLives;

    public int CurrentLives { get; set; } = FullLives;

    public string[] WordsDiscovered { get; set; } = [];
}
