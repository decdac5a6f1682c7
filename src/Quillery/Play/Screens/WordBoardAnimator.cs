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
        SlideIn(screen.LetterWheelView, (0, -Config.WheelInitialPosition), Config.WheelMoveTime, Config.WheelEase);
        SlideInFromSide(screen.HintBulbButton, Config.BulbAnimationTime);
        SlideInFromSide(screen.HintTargetButton, Config.TargetHintAnimationTime);
        SlideInFromSide(screen.HintRocketButton, Config.RocketHintAnimationTime);
        SlideInFromSide(screen.ChallengesBarContainer, Config.ChallengeBarAnimationTime);
        SlideInFromSide(screen.ShuffleWheelButton, Config.ShuffleAnimationTime);
        SlideInFromSide(screen.WatchAdButton, Config.RewardAdAnimationTime);
        SlideInFromSide(screen.ExtraWordsButton, Config.ExtraWordAnimationTime);
    }

    public void AnimateGridAppear()
    {
        AnimateGridScaling(screen.WordBoardGrid.GetCellsRectTransformsLeftRight());
        SoundManager.TryPlay(SoundNameContainer.FallingGameCells);
    }

    public static void AnimateGridScaling(IReadOnlyList<WordBoardCell> cells) =>
        InWave(cells, cell => cell.Scaled(0).ScaleTo(1, Config.CellAppearTime).Eased(Config.CellScaleEase));

    public static void AnimateGridFalling(IReadOnlyList<WordBoardCell> cells) =>
        InWave(cells, cell => cell.At(0, Config.GridInitialHeight).MoveYTo(0, Config.FallTime).Eased(Config.FallEase));

    public static void AnimateGridAppearing(IReadOnlyList<WordBoardCell> cells) =>
        InWave(cells, cell => cell.Faded(0).FadeTo(1, Config.CellAppearTime).Eased(Config.CellAppearEase));

    /// <summary>The last cell starts first.</summary>
    private static void InWave(IReadOnlyList<WordBoardCell> cells, Func<WordBoardCell, Tween> arrive)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.KillTweens(complete: true);
            arrive(cell).Delayed(Config.DropDelayMagnifier * (cells.Count - index));
        }
    }

    private void SlideInFromSide(Node piece, float seconds) =>
        SlideIn(
            piece,
            (Math.Sign(screen.PointOf(piece).X) * Config.HorizontalOffset, 0),
            seconds,
            Config.HorizontalElementEase
        );

    private void SlideIn(Node piece, Vec2 offset, float seconds, Easing ease)
    {
        var home = piece.Position;
        piece.At(home + offset).MoveTo(home, seconds).Eased(ease).For(this);
    }
}
