/*
 * Animates a finger along the letters of a word, with the line growing behind it. DisplayLine
 * turns the letter positions into closely spaced points, and a tween sequence draws up to one more
 * of them at each step, reporting the finger's position. After a short hold it clears itself and
 * raises FinishLineDraw; a call to Clear alone raises nothing.
 */
using Quillery.Ui;
using Quillery.Ui.Lines;

namespace Quillery.Play.Helping;

/// <summary>A finger that swipes a word on the wheel, drawing its line as the player would.</summary>
internal sealed class HelperWordSelectionView : Node
{
    private const int PointsPerLetter = 20;
    private const float SecondsPerPoint = 0.015f;
    private const float HoldSeconds = 1;

    private readonly UILine _line = new(thickness: 13);
    private readonly Image _finger = Kit.Finger().Inactive();

    public HelperWordSelectionView()
    {
        // The line lies under the wheel's letters; the finger must not.
        _finger.SortOrder = 1;
        Add(_line, _finger);
    }

    public event Action<Vec2>? UpdateFingerPosition;

    public event Action? FinishLineDraw;

    public bool IsDrawing => _finger.Active;

    public void DisplayLine(IReadOnlyList<Vec2> letterPositions, Color color)
    {
        _line.Color = color;
        // The first letter gives one point and each leg adds 20, starting from step 1 so that no
        // joint is doubled. Three letters make 41 points, about 0.6 seconds of drawing before the
        // hold.
        DrawLineAnimation([
            .. letterPositions.Take(1),
            .. from leg in letterPositions.Zip(letterPositions.Skip(1))
            from step in Enumerable.Range(1, PointsPerLetter)
            select Vec2.Lerp(leg.First, leg.Second, (float)step / PointsPerLetter),
        ]);
    }

    public void Clear()
    {
        // Stops the running sequence first, or its next step would bring the line and the finger
        // back.
        this.KillTweens();
        _line.SetPoints([]);
        _finger.Active = false;
    }

    private void DrawLineAnimation(Vec2[] points)
    {
        Clear();
        var drawing = this.Sequence();
        foreach (var index in Enumerable.Range(0, points.Length))
            drawing.Append(() => DrawUpTo(index)).Wait(SecondsPerPoint);
        drawing
            .Wait(HoldSeconds)
            .OnComplete(() =>
            {
                // Cleared before the event, so a listener finds IsDrawing false and can start
                // another line that stays.
                Clear();
                FinishLineDraw?.Invoke();
            });

        void DrawUpTo(int index)
        {
            _line.SetPoints(points.Take(index + 1));
            _finger.At(points[index]).Active = true;
            UpdateFingerPosition?.Invoke(points[index]);
        }
    }
}
