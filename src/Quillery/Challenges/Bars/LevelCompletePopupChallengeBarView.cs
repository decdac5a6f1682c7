/*
 * Slides a new badge in from the side, has it count up the level's points once it has arrived, and
 * raises ProgressBarAnimationComplete when the badge reports that it is done. The event carries no
 * id, so a listener that waits for several badges has to count them.
 */
using Quillery.Challenges.Actions;
using Quillery.Challenges.Chest;
using Quillery.Challenges.WordRace.Badges;
using Quillery.Ui.Sounds;

namespace Quillery.Challenges.Bars;

/// <summary>The badges that slide in after a level and count up what it earned.</summary>
internal sealed class LevelCompletePopupChallengeBarView(Action<IChallengeActionObserver> subscribe)
    : ChallengeBarView(pitch: (504, 0), subscribe)
{
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = 600;

    /// <summary>A badge has shown its points.</summary>
    public event Action? ProgressBarAnimationComplete;

    public override void UpdateChallengeProgress(string challengeId, ChallengeProgress progress) =>
        FindBadge(challengeId)?.UpdateProgress(progress);

    protected override ChallengeWidgetBadge? CreateBadge(string challengeId) =>
        challengeId switch
        {
            ChallengeIndex.ChestChallenge => new LevelCompletePopupChestChallengeButton(),
            ChallengeIndex.WordRaceChallenge => new LevelCompletePopupWordRaceChallengeButton(),
            _ => null,
        };

    /// <summary>
    /// The cast is made when the slide ends, not when the badge is built, so a kind added to
    /// CreateBadge must return a badge that implements IChallengeProgressBarUpdate or it fails only
    /// then.
    /// </summary>
    protected override void OnBadgeShown(ChallengeWidgetBadge badge, ChallengeProgress progress) =>
        AnimateShowButton(badge)
            .OnComplete(() =>
                ((IChallengeProgressBarUpdate)badge).PerformUpdateProgress(
                    progress,
                    () => ProgressBarAnimationComplete?.Invoke()
                )
            );

    private static Tween AnimateShowButton(Node badge)
    {
        // Set before the tween is built, so that the badge starts 600 units from its place instead
        // of already standing in it.
        badge.X = SlideDistance;
        return badge
            .MoveXTo(0, SlideSeconds)
            .Eased(Easing.OutBack)
            .OnStart(() => SoundManager.TryPlay(SoundNameContainer.LevelCompleteShowItem));
    }
}
