/*
 * Keeps no count of its own: each read and change goes through the stored level, which must exist
 * by then. LiveLost and Replenish both end in SetLives, which saves first and announces second.
 */
using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Rules;

/// <summary>The lives that wrong words cost, kept in the stored level.</summary>
internal interface ILivesModel
{
    event Action? AllLivesLost;

    /// <summary>Carries the lives now left.</summary>
    event Action<int>? LivesUpdated;

    void LiveLost();

    void Replenish();

    bool AreLivesLeft();

    int GetCurrentLivesLeft();
}

/// <inheritdoc cref="ILivesModel"/>
internal sealed class LivesModel(ChallengeDataStorageService storageService) : ILivesModel
{
    public event Action? AllLivesLost;

    public event Action<int>? LivesUpdated;

    public void LiveLost()
    {
        // With 1 life left this stores 0, raises LivesUpdated with 0 and only then AllLivesLost.
        var lives = GetCurrentLivesLeft() - 1;
        SetLives(lives);
        if (lives <= 0)
            AllLivesLost?.Invoke();
    }

    public void Replenish() => SetLives(LevelPoco.FullLives);

    public bool AreLivesLeft() => GetCurrentLivesLeft() > 0;

    public int GetCurrentLivesLeft() => storageService.RequireLevelData().CurrentLives;

    private void SetLives(int lives)
    {
        // Saved before the event, so a handler that asks for the lives gets the new count.
        storageService.SaveLevelData(storageService.RequireLevelData() with { CurrentLives = lives });
        LivesUpdated?.Invoke(lives);
    }
}
