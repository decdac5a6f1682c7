using Quillery.Play.Board;
using Quillery.Play.Flights;

namespace Quillery.Play.Selection;

// Each verdict takes the chips out of the row, so the next swipe can begin while they still move.
internal sealed partial class SelectedLetters
{
    private const float FadeSeconds = 0.4f;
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

    /// <summary>The shakes and fades of chips that still lie where the next swipe will be shown.</summary>
    private readonly List<Tween> _leaving = [];
    private Tween? _dismissal;

    public void SetCorrect() => FadeOut(TakeRow());

    public void SetAlreadyFound() => FadeOut(TakeRow());

    public void SetWrong()
    {
        var chips = TakeRow();
        foreach (var chip in chips)
            chip.UpdateBackgroundColor(Ui.Palette.Alert);
        FadeOut(
            chips,
            (chip, steps) =>
            {
                foreach (var swing in ShakeSwings)
                    steps.Append(chip.MoveXTo(chip.X + swing * ShakeAmount, ShakeAnimDuration));
            }
        );
    }

    /// <summary>Flies a found word's missing letters into their cells. The chips of letters already there fade.</summary>
    /// <param name="letters">One for each of the blank cells, as are the screen positions.</param>
    public void MoveLettersToPositions(
        string letters,
        IReadOnlyList<Vec2> positions,
        IReadOnlyList<WordBoardCell> wordLettersCells,
        Action<int>? onLetterMovementFinish,
        Action? onAnimationFinish
    )
    {
        var staying = TakeRow();
        var flight = this.Sequence();
        foreach (var (index, letter) in letters.Index())
        {
            var cell = wordLettersCells[index];
            var chip = staying.Find(candidate => candidate.Letter == $"{letter}");
            if (chip is not null)
            {
                staying.Remove(chip);
                flight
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
        FadeOut(staying, (_, steps) => steps.Wait(flight.Duration));
    }

    /// <summary>Tosses the word's letters into the extra-words button, one after another.</summary>
    public void SetExtraWord()
    {
        var button = ExtraWordsButton ?? throw new InvalidOperationException("The row has no extra-words button.");
        var target = PointOf(button);
        foreach (var (index, chip) in TakeRow().Index())
        {
            var path = new Trajectory().Create(chip.Position, target, FlightCurves.Toss);
            var seconds = Vec2.Distance(chip.Position, target) / LettersAnimationSpeed;
            this.Sequence()
                .Wait(index * TossInterval)
                .Append(chip.Animate(0, 1, seconds, p => chip.Position = path.GetPosition(p)).Eased(Easing.Linear))
                .Join(chip.ScaleTo(TossEndScale, seconds).Eased(Easing.InQuad))
                .Append(() =>
                {
                    button.PlayPunchAnimation(ButtonPunch);
                    _lettersPool.Push(chip);
                });
        }
    }

    /// <summary>Fades a swipe that has ended, should it get no verdict within a moment.</summary>
    public void DismissUnlessJudged() => _dismissal = this.After(VerdictPatience, () => FadeOut(TakeRow()));

    private List<SelectedLetterUI> TakeRow()
    {
        List<SelectedLetterUI> chips = [.. _row];
        _row.Clear();
        return chips;
    }

    private void FadeOut(List<SelectedLetterUI> chips, Action<SelectedLetterUI, Sequence>? first = null)
    {
        foreach (var chip in chips)
        {
            var steps = this.Sequence();
            first?.Invoke(chip, steps);
            _leaving.Add(steps.Append(chip.FadeTo(0, FadeSeconds)).Append(() => _lettersPool.Push(chip)));
        }
    }

    // Two words on top of each other cannot be read.
    private void MakeWayForNewSwipe()
    {
        _leaving.ForEach(tween => tween.Complete());
        _leaving.Clear();
    }
}
