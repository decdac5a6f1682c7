/*
 * Keeps three independent flags in the challenge's storages and holds no state itself. Each setter
 * writes true and nothing here clears a flag, so the matching getter stays true for as long as the
 * stored value lasts.
 */
using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>Which first-time help the player has had. Each is marked as it begins, so none is ever shown twice.</summary>
internal interface ITutorialModel
{
    void SetFirstTimeBootTutorialCompleted();

    bool HasShownFirstTimeBootTutorial();

    void SetFTUEFirstLiveLostCompleted();

    bool HasShownFirstLiveLostFeedback();

    void SetFTUEFirstTimeLosingCompleted();

    bool HasShownFirstTimeLosingFeedback();
}

/// <inheritdoc cref="ITutorialModel"/>
internal sealed class TutorialModel : ITutorialModel
{
    /// <summary>
    /// Looked up again on each use, so a model created early still reaches the current storages.
    /// </summary>
    private static IWordsChallengeStorages Storages => BlackboardService.Instance.Storages;

    public void SetFirstTimeBootTutorialCompleted() => Storages.FirstTimeTutorial.Set(true);

    /// <summary>
    /// An empty storage gives the default of bool, which is false, so a new player counts as not
    /// having had the help.
    /// </summary>
    public bool HasShownFirstTimeBootTutorial() => Storages.FirstTimeTutorial.Get();

    public void SetFTUEFirstLiveLostCompleted() => Storages.FtueFirstLiveLost.Set(true);

    public bool HasShownFirstLiveLostFeedback() => Storages.FtueFirstLiveLost.Get();

    public void SetFTUEFirstTimeLosingCompleted() => Storages.FtueFirstTimeLosing.Set(true);

    public bool HasShownFirstTimeLosingFeedback() => Storages.FtueFirstTimeLosing.Get();
}
