/*
 * Flies a medal along a Bezier curve from a letter, in the row or on the wheel, to a point given
 * in the challenge bar's space, shrinking it on the way. The two Move methods only find the start
 * and choose the control points; Fly does the rest, converting both ends to this layer's space. On
 * landing the medal is destroyed first, and then the caller is told.
 */
using Quillery.Play.Selection;
using Quillery.Play.Wheel;
using Quillery.Ui.Sounds;
using Quillery.Utilities.Splines;

namespace Quillery.Play.Flights;

/// <summary>The layer on which the word race's medals fly from their letter to the challenge bar.</summary>
internal sealed class MedalFlights(SelectedLetters row, LetterWheel wheel, Node challengeBar) : Node
{
    private const float Seconds = 1;
    private const float EndScale = 0.7f;

    /// <summary>
    /// Fixed points in this layer's space, not offsets from the start or end, so they stay put
    /// wherever the letter lies.
    /// </summary>
    private static readonly (Vec2, Vec2) ControlsFromRow = ((-200, 50), (-400, -200));
    private static readonly (Vec2, Vec2) ControlsFromWheel = ((-100, 100), (-200, 50));

    /// <summary>Leaves from the wheel when the letter is not in the row.</summary>
    /// <param name="finishPos">In the space of the challenge bar's container.</param>
    public void MoveObjectFromLettersBarByLetterChar(char letter, Func<Node> medal, Vec2 finishPos, Action? onComplete)
    {
        if (!row.IsInputHaveLetter(letter))
        {
            MoveObjectFromLettersWheelByLetter($"{letter}", medal, finishPos, onComplete);
            return;
        }
        var start = row.LocalToWorld(row.GetLetterPosition(letter) + row.GetChallengeMedalPosition());
        Fly(medal(), start, finishPos, ControlsFromRow, onComplete);
    }

    public void MoveObjectFromLettersWheelByLetter(string letter, Func<Node> medal, Vec2 finishPos, Action? onComplete)
    {
        var start = wheel.LocalToWorld(
            wheel.GetLetterUIPosByString(letter) + wheel.GetMedalPosOnLetterUIByString(letter)
        );
        Fly(medal(), start, finishPos, ControlsFromWheel, onComplete);
    }

    /// <summary>Lands every medal now.</summary>
    public void FinalizeMoveObjectAnimation() => this.KillTweens(complete: true);

    private void Fly(
        Node medal,
        Vec2 worldStart,
        Vec2 finishPos,
        (Vec2 First, Vec2 Second) controls,
        Action? onComplete
    )
    {
        // Both ends keep the position the medal was made with as an offset, so it has to be read
        // before the flight moves the medal.
        var start = WorldToLocal(worldStart) + medal.Position;
        var end = WorldToLocal(challengeBar.LocalToWorld(finishPos)) + medal.Position;
        Add(medal).LocalPosition = start;
        row.DeactivateMedalOnLetter();
        SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceMoveMedal);
        // The sequence is the layer's own, not the medal's, so FinalizeMoveObjectAnimation can
        // complete it through the layer.
        this.Sequence()
            .Append(medal.Animate(0, 1, Seconds, Place).Eased(Easing.InOutQuad))
            .Join(medal.ScaleTo(EndScale, Seconds).Eased(Easing.InExpo))
            .OnComplete(() =>
            {
                medal.Destroy();
                onComplete?.Invoke();
            });

        void Place(float progress) =>
            medal.LocalPosition = BezierPointUtilities.CalculateBezierPoint(
                progress,
                start,
                controls.First,
                controls.Second,
                end
            );
    }
}
