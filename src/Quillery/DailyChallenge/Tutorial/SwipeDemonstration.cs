/*
 * Loops a finger over a four-letter wheel while the spelled word fills a row of tiles. A single
 * number drives it all: the tween feeds the progress to Trace, which derives the finger's
 * position, the line and the visible knobs and tiles from it. The constructor builds the nodes
 * once, OnEnable starts the loop and OnDisable kills it.
 */
using Quillery.DailyChallenge.Views;
using Quillery.Ui;
using Quillery.Ui.Lines;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>A small wheel on which a finger spells a word, over and over, for as long as it is active.</summary>
internal sealed class SwipeDemonstration : Box
{
    private const string Word = "PLAY";
    private const float Reach = 108;
    private const float LetterSeconds = 0.5f;
    private const float RestSeconds = 1.2f;
    private const float DemonstrationHeight = 410;
    private const float WheelSide = 340;
    private const float KnobSide = 92;
    private const float TileSide = 76;

    // The wheel at the left, and the word it spells in a row of cells at the right.
    private const float WheelX = -190;
    private const float AnswerX = 192;

    /// <summary>Where each letter lies, in degrees.</summary>
    private static readonly float[] Angles = [90, 180, 0, 270];

    /// <summary>
    /// Place, letter, knob and tile share one index, so Angles needs an entry for each letter of
    /// Word.
    /// </summary>
    private readonly Vec2[] _places = [.. Angles.Select(angle => Vec2.FromAngle(angle) * Reach)];
    private readonly UILine _line = new UILine(8).Tinted(ChallengeLook.TileColor);
    private readonly Image _finger = Kit.Icon(Sprites.Finger, 130);
    private readonly Box[] _knobs;
    private readonly Box[] _tiles =
    [
        .. Word.Select(letter => Kit.LetterTile($"{letter}", TileSide, ChallengeLook.TileColor)),
    ];

    public SwipeDemonstration()
        : base(Styles.Well)
    {
        // Each knob carries its own white letter at the same place as the plain one, so Trace only
        // has to switch knobs on and off to mark a letter as selected.
        _knobs = [.. _places.Select((place, index) => Knob(index).At(place))];
        _finger.Pivot = (0.25f, 0.92f);
        var wheel = new Box(Styles.WheelDisc)
            .Sized(WheelSide)
            .With([
                _line,
                .. _places.Select((place, index) => Letter(index, Palette.Ink).At(place)),
                .. _knobs,
                _finger,
            ]);
        var answer = Kit.Row(8, _tiles.Select(tile => new Box(Styles.EmptyCell(TileSide)).Sized(TileSide).With(tile)));
        this.Sized(Dialog.ContentWidth, DemonstrationHeight).Add(wheel.At(WheelX, 0), answer.At(AnswerX, 0));
    }

    protected override void OnEnable()
    {
        // Resets the picture to the first letter, since the last run may have been stopped at any
        // point.
        Trace(0);
        // Three gaps of 0.5 seconds make 1.5 seconds of swiping, and the rest of 1.2 brings a
        // round to 2.7. Linear easing keeps the finger's pace even.
        this.Sequence()
            .Append(this.Animate(0, Word.Length - 1, (Word.Length - 1) * LetterSeconds, Trace).Eased(Easing.Linear))
            .Wait(RestSeconds)
            .Looped();
    }

    protected override void OnDisable() => this.KillTweens();

    private static Label Letter(int index, Color color) => Kit.Text($"{Word[index]}", 62, color: color);

    private static Box Knob(int index) =>
        new Box(Styles.Knob(ChallengeLook.TileColor)).Sized(KnobSide).With(Letter(index, Color.White));

    /// <param name="progress">In letters passed since the first.</param>
    private void Trace(float progress)
    {
        // At progress 1.5, last is 1: the finger is halfway between places 1 and 2, the line runs
        // through places 0 and 1 to the finger, and the first two knobs and tiles show. At 3
        // nothing is under way, so the finger rests on the last place and places[4] is never read.
        var last = (int)progress;
        var isUnderWay = last < Word.Length - 1 && progress > last;
        _finger.Position = isUnderWay ? Vec2.Lerp(_places[last], _places[last + 1], progress - last) : _places[last];
        _line.SetPoints(isUnderWay ? [.. _places[..(last + 1)], _finger.Position] : _places[..(last + 1)]);
        for (var index = 0; index < Word.Length; index++)
            _knobs[index].Active = _tiles[index].Active = index <= last;
    }
}
