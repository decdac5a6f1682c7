using Quillery.Play.Celebration;
using Quillery.Ui;

namespace Quillery.Menus.Map;

// What the postcard is made of.
internal sealed partial class CityItemView
{
    public static readonly Vec2 PlaceSize = (300, 440);

    private const float InnerWidth = 268;
    private const float PictureHeight = 250;
    private const float PictureRadius = 22;
    private const float BarHeight = 54;

    // Down the postcard: the picture in from its top, with its level range along its foot, then the name, then the bar.
    private const float PictureInset = 16;
    private const float LevelRangeLine = 32;
    private const float NameLine = 127;

    // A name of two lines keeps them close, between the picture and the bar.
    private const float NameHeight = 92;
    private const float BarLine = 54;

    /// <summary>The question mark and the play button stand a little above the picture's middle, clear of its range.</summary>
    private const float PictureIconY = 14;

    /// <summary>The replay button keeps to the picture's top left corner.</summary>
    private const float ReplayInset = 10;

    // The postcard's stamp, pin or airplane sits on its top right corner; the airplane a little lower and to the left.
    private static readonly Vec2 MarkPlace = (-46, -42);
    private static readonly Vec2 AirplaneNudge = (-6, -8);

    private readonly Image _preview = new Image { Name = "picture", Fit = ImageFit.Cover }.Stretched();
    private readonly Label _nameText = NameLabel();
    private readonly Label _levelRangeText = Kit.Caption(size: 34, width: InnerWidth);
    private readonly Label _completedLevelsText = Kit.Caption(size: 32, width: InnerWidth);
    private readonly ProgressBar _progressLineBlue = Kit.ProgressBar(InnerWidth, BarHeight, Palette.Sky);
    private readonly ProgressBar _progressLineRed = Kit.ProgressBar(InnerWidth, BarHeight, Palette.Alert);
    private readonly Box _frameComplete = new(Styles.Prized);
    private readonly Box _frameProgress = new(Styles.Card with { Border = (Palette.Go, 8) });
    private readonly Image _questionMarkIcon = Kit.Icon(Sprites.Question, 126).Named("question mark");
    private readonly Image _airplaneIcon = Kit.Icon(MapSprites.Airplane, 100).Named("airplane");
    private readonly Image _completeIcon = Kit.Icon(MapSprites.Stamp, 112).Named("stamp");
    private readonly Image _currentIcon = Kit.Icon(MapSprites.Pin, 112).Named("pin");
    private readonly Box _playIcon = Disc(Sprites.Play, Palette.Go, 112).Named("play");
    private readonly Box _replayIcon = Disc(MapSprites.Replay, Palette.Sky, 66).Named("replay");
    private readonly VFXBase _confetti = new(Effects.Confetti with { Burst = 30, Speed = (600, 1500) }, Effects.Burst);

    private static Box Disc(Sprite glyph, Color color, float size) =>
        new Box(Styles.Badge(color)).Sized(size).With(Kit.Icon(glyph, size * 0.58f));

    private Node[] BuildCard() =>
        [
            new Box(Styles.Card).Stretched(),
            _frameComplete.Stretched(),
            _frameProgress.Stretched(),
            new Node { ClipsChildren = true, ClipRadius = PictureRadius }
                .Sized(InnerWidth, PictureHeight)
                .Docked(Anchor.Top, 0, -PictureInset)
                .With(
                    new Box(Styles.Haze).Stretched(),
                    _questionMarkIcon.At(0, PictureIconY),
                    _preview,
                    _playIcon.At(0, PictureIconY),
                    _replayIcon.Docked(Anchor.TopLeft, ReplayInset, -ReplayInset),
                    _levelRangeText.At(Anchor.Bottom, 0, LevelRangeLine)
                ),
            _nameText.At(Anchor.Bottom, 0, NameLine),
            new Node().At(Anchor.Bottom, 0, BarLine).With(_progressLineBlue, _progressLineRed, _completedLevelsText),
            new Node()
                .At(Anchor.TopRight, MarkPlace.X, MarkPlace.Y)
                .With(_airplaneIcon.At(AirplaneNudge), _completeIcon, _currentIcon),
        ];

    private static Label NameLabel()
    {
        var name = Kit.Text(size: Kit.LeastTextSize).Wrapped(InnerWidth + 8, NameHeight);
        name.LineSpacing = 1;
        return name;
    }
}
