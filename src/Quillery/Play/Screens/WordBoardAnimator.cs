/*
 * Brings a level's pieces in by placing them at a starting state and tweening them back to rest.
 * PlayLevelAnimation starts the whole entrance at once. The cells go through InWave, which
 * staggers them by delay, while the wheel and side pieces go through SlideIn, which takes their
 * present position as the goal. Both ways finish older tweens before starting new ones, so that a
 * repeated entrance begins from rest.
 */
using Quillery.Play.Board;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Screens;

/// <summary>A level's entrance: the cells pop up in a wave, the wheel rises and the buttons slide in.</summary>
internal sealed class WordBoardAnimator(GameScreen screen) : Component
{
    private static readonly WordBoardAnimationPreset Config = new();

    public void PlayLevelAnimation()
    {
        // Each piece returns to where it is now, so an entrance that was cut short must end first.
        this.KillTweens(complete: true);
        AnimateGridAppear();
        AnimateLetterWheelAppear();
        AnimateHintBulbAppear();
        AnimateTargetHintAppear();
        AnimateRocketHintAppear();
        AnimateShuffleAppear();
        AnimateWatchAdAppear();
        AnimateChallengeAppear();
        AnimateExtraWordsAppear();
    }

    /// <summary>
    /// The cell tweens are not tied to this component as the sliding pieces are; InWave finishes
    /// them cell by cell.
    /// </summary>
    public void AnimateGridAppear()
    {
        AnimateGridScaling(screen.WordBoardGrid.GetCellsRectTransformsLeftRight());
        SoundManager.TryPlay(SoundNameContainer.FallingGameCells);
    }

    /// <summary>
    /// The scale drops to 0 as soon as the tween is made, before its delay, so a waiting cell is
    /// unseen.
    /// </summary>
    public static void AnimateGridScaling(IReadOnlyList<WordBoardCell> cells) =>
        InWave(cells, cell => cell.Scaled(0).ScaleTo(1, Config.CellAppearTime).Eased(Config.CellScaleEase));

    /// <summary>
    /// Both coordinates are set, and only Y is tweened, so a cell's resting place must be (0, 0) in
    /// its parent.
    /// </summary>
    public static void AnimateGridFalling(IReadOnlyList<WordBoardCell> cells) =>
        InWave(
            cells,
            cell => cell.At(0, Config.GridInitialHeight).MoveYTo(0, Config.FallTime).Eased(Config.CustomFallEase)
        );

    public static void AnimateGridAppearing(IReadOnlyList<WordBoardCell> cells) =>
        InWave(cells, cell => cell.Faded(0).FadeTo(1, Config.CellAppearTime).Eased(Config.CellAppearEase));

    /// <summary>The last cell starts first.</summary>
    private static void InWave(IReadOnlyList<WordBoardCell> cells, Func<WordBoardCell, Tween> arrive)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.KillTweens(complete: true);
            // With 20 cells the first waits 0.015 * 20 = 0.3 seconds and the last 0.015, so a
            // larger board takes longer to fill.
            arrive(cell).Delayed(Config.DropDelayMagnifier * (cells.Count - index));
        }
    }

    private void AnimateLetterWheelAppear() =>
        SlideIn(screen.LetterWheelView, (0, -Config.WheelInitialPosition), Config.WheelMoveTime, Config.WheelEase);

    private void AnimateHintBulbAppear() => FromRight(screen.HintBulbButton, Config.BulbAnimationTime);

    private void AnimateTargetHintAppear() => FromRight(screen.HintTargetButton, Config.TargetHintAnimationTime);

    private void AnimateRocketHintAppear() => FromRight(screen.HintRocketButton, Config.RocketHintAnimationTime);

    private void AnimateShuffleAppear() => FromLeft(screen.ShuffleWheelButton, Config.ShuffleAnimationTime);

    private void AnimateWatchAdAppear() => FromLeft(screen.WatchAdButton, Config.RewardAdAnimationTime);

    private void AnimateChallengeAppear() => FromLeft(screen.ChallengesBarContainer, Config.ChallengeBarAnimationTime);

    private void AnimateExtraWordsAppear() => FromLeft(screen.ExtraWordsButton, Config.ExtraWordAnimationTime);

    private void FromLeft(Node piece, float seconds) =>
        SlideIn(piece, (-Config.HorizontalOffset, 0), seconds, Config.HorizontalElementEase);

    private void FromRight(Node piece, float seconds) =>
        SlideIn(piece, (Config.HorizontalOffset, 0), seconds, Config.HorizontalElementEase);

    private void SlideIn(Node piece, Vec2 offset, float seconds, Easing ease)
    {
        // Read before the piece is moved: a piece still on its way would take a halfway point as
        // its home.
        var home = piece.Position;
        // For(this) ties the tween to the animator, which is how KillTweens in PlayLevelAnimation
        // reaches it.
        piece.At(home + offset).MoveTo(home, seconds).Eased(ease).For(this);
    }
}
