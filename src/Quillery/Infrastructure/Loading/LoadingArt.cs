using Quillery.Ui;

namespace Quillery.Infrastructure.Loading;

/// <summary>The logo over the home landscape, with a bar below.</summary>
internal sealed class LoadingArt : Node
{
    private const float LogoHeight = 500;
    private const float BarWidth = 760;
    private const float BarHeight = 68;

    /// <summary>The bar runs low on the screen, under the landscape's light, with the star on its filling end.</summary>
    private const float BarLine = 400;
    private const float StarY = 6;
    private static readonly Vec2 SparklesArea = (940, 380);

    private readonly ProgressBar _bar = Kit.ProgressBar(BarWidth, BarHeight, Palette.Gold, onPicture: true);
    private readonly Node _star = new Node().With(Kit.Glow(260), Kit.Icon(Sprites.Star, 124).At(0, StarY));

    /// <summary>Its pictures, which can be decoded while the game boots, before the first frame shows them.</summary>
    public static Sprite[] Pictures => [Background, Sprites.Logo, Sprites.Glow, Sprites.Star];

    private static Sprite Background => Sprite.Load("backgrounds/main");

    public LoadingArt()
    {
        this.Stretched()
            .With(
                Kit.Background(Background),
                new Image(Sprites.Logo).At(0, LogoHeight),
                Kit.Particles(Effects.Twinkle).Sized(SparklesArea.X, SparklesArea.Y).At(0, LogoHeight),
                _bar.At(Anchor.Bottom, 0, BarLine).With(_star)
            );
        Fill = 0;
    }

    /// <summary>From 0 to 1. A star rides on the head of the bar.</summary>
    public float Fill
    {
        get => _bar.Fill;
        set
        {
            _bar.Fill = value;
            _star.X = Math.Max(BarHeight, BarWidth * _bar.Fill) - (BarWidth + BarHeight) / 2;
        }
    }
}
