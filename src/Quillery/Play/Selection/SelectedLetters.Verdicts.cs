using Quillery.Play.Board;
using Quillery.Play.Flights;
using Quillery.Ui;

namespace Quillery.Play.Selection;

// Each verdict takes the swipe out of the row, so the next can begin while its letters still move.
internal sealed partial class SelectedLetters
{
    private const float FadeSeconds = 0.4f;
    private const float EmptyPlateSeconds = 0.1f;
    private const float RepeatPulseScale = 1.14f;
    private const float RepeatPulseSeconds = 0.14f;
    private const int RepeatPulses = 2;
    private const float ShakeAmount = 10;
    private const float ShakeAnimDuration = 0.1f;
    private const float FlightDelay = 0.0625f;
    private const float FlightSeconds = 0.35f;
    private const float LettersAnimationSpeed = 950;
    private const float TossInterval = 0.055f;
    private const float TossEndScale = 0.45f;
    private const float ButtonPunch = 0.13f;
    private const float VerdictPatience = 0.1f;

    private static readonly float[] ShakeSwings = [-1, 1, -1, 1, 0];

    /// <summary>The end of the last swipe, which still lies where the next will be shown.</summary>
    private Tween? _leaving;
    private Tween? _dismissal;

    public void SetCorrect() => FadeUpText(TakeSwipe());

    /// <summary>Shows the word in gold and lifts it twice, so that the player sees it is one they have already.</summary>
    public void SetAlreadyFound()
    {
        if (TakeSwipe() is not { } plate)
            return;

        plate.Style = Styles.WordPlate(Palette.Gold);
        var pulse = this.Sequence();
        for (var i = 0; i < RepeatPulses; i++)
            pulse
                .Append(plate.ScaleTo(RepeatPulseScale, RepeatPulseSeconds).Eased(Easing.OutBack))
                .Append(plate.ScaleTo(1, RepeatPulseSeconds));
        FadeUpText(plate, after: pulse);
    }

    public void SetWrong()
    {
        if (TakeSwipe() is not { } plate)
            return;

        plate.Style = Styles.WordPlate(Palette.Alert);
        var shake = this.Sequence();
        foreach (var swing in ShakeSwings)
            shake.Append(plate.MoveXTo(swing * ShakeAmount, ShakeAnimDuration));
        FadeUpText(plate, after: shake);
    }

    /// <summary>Flies a found word's missing letters into their cells. The letters that are already there fade.</summary>
    /// <param name="letters">One for each of the blank cells, as are the screen positions.</param>
    public void MoveLettersToPositions(
        string letters,
        IReadOnlyList<Vec2> positions,
        IReadOnlyList<WordBoardCell> wordLettersCells,
        Action<int>? onLetterMovementFinish,
        Action? onAnimationFinish
    )
    {
        var flight = this.Sequence();
        foreach (var (index, letter) in letters.Index())
        {
            var cell = wordLettersCells[index];
            if (GetLetterViewByLetter(letter) is { } chip)
            {
                Release(chip);
                flight
                    .Insert(FlightDelay, chip.ShowTile())
                    .Insert(FlightDelay, chip.MoveTo(WorldToLocal(positions[index]), FlightSeconds))
                    .Insert(FlightDelay, chip.ScaleTo(cell.Size / chip.Size, FlightSeconds))
                    .Insert(FlightDelay + FlightSeconds, () => _lettersPool.Push(chip));
            }
            flight.Insert(
                FlightDelay + FlightSeconds,
                () =>
                {
                    cell.SetState(WordBoardCell.State.Found);
                    cell.Bounce();
                    onLetterMovementFinish?.Invoke(index);
                }
            );
        }
        flight.OnComplete(() => onAnimationFinish?.Invoke());
        FadeUpRest();
    }

    /// <summary>Tosses the word's letters into the extra-words button, one after another.</summary>
    public void SetExtraWord()
    {
        var button = ExtraWordsButton ?? throw new InvalidOperationException("The row has no extra-words button.");
        var target = PointOf(button);
        foreach (var (index, chip) in _row.ToArray().Index())
        {
            Release(chip);
            var seconds = Vec2.Distance(chip.Position, target) / LettersAnimationSpeed;
            this.Sequence()
                .Wait(index * TossInterval)
                .Append(chip.FlyTo(target, seconds, FlightCurves.Toss, Easing.Linear, faceForward: false))
                .Join(chip.ShowTile())
                .Join(chip.ScaleTo(TossEndScale, seconds))
                .Append(() =>
                {
                    button.PlayPunchAnimation(ButtonPunch);
                    _lettersPool.Push(chip);
                });
        }
        FadeUpRest();
    }

    /// <summary>Fades a swipe that has ended, should it get no verdict within a moment.</summary>
    public void DismissUnlessJudged()
    {
        _dismissal?.Kill();
        _dismissal = this.After(VerdictPatience, () => FadeUpText(TakeSwipe()));
    }

    /// <summary>Lifts a letter off the plate, where it is, to fly by itself.</summary>
    private void Release(SelectedLetterUI chip)
    {
        _row.Remove(chip);
        chip.SetParent(this, keepWorldPlacement: true);
    }

    /// <summary>The plate with the letters that are still on it; null when no swipe is shown.</summary>
    private Box? TakeSwipe()
    {
        var plate = _currentContainer;
        _currentContainer = null;
        _row.Clear();
        return plate;
    }

    // A plate whose letters have all flown off goes at once, so that no empty plate lingers under the flight.
    private void FadeUpRest()
    {
        var plate = TakeSwipe();
        FadeUpText(plate, seconds: plate?.Find<SelectedLetterUI>() is null ? EmptyPlateSeconds : FadeSeconds);
    }

    private void FadeUpText(Box? plate, Sequence? after = null, float seconds = FadeSeconds)
    {
        if (plate is null)
            return;

        _leaving = (after ?? this.Sequence())
            .Append(plate.FadeTo(0, seconds))
            .Append(() =>
            {
                plate.FindAll<SelectedLetterUI>().ForEach(_lettersPool.Push);
                _containersPool.Push(plate);
            });
    }
}
