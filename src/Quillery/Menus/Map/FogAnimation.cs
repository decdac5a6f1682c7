using Quillery.Ui.Sounds;

namespace Quillery.Menus.Map;

/// <summary>A curtain of fog in two halves, which part over the map.</summary>
internal sealed class FogAnimation : Node
{
    private const float Travel = 1500;
    private const float SlideDelay = 0.25f;
    private const float SlideSeconds = 1;
    private const float FadeDelay = 3;
    private const float FadeSeconds = 0.1f;

    private readonly Image _left = Half(mirrored: false);
    private readonly Image _right = Half(mirrored: true);
    private Sequence? _parting;

    public FogAnimation() => this.Stretched().With(_left, _right);

    public void Play()
    {
        _parting?.Kill();
        _parting = this.Sequence();
        Part(_parting, _right, Travel);
        Part(_parting, _left, -Travel);
        SoundManager.TryPlay(SoundNameContainer.MapOpen);
    }

    // Its billows reach past the middle, so that the two halves leave no gap.
    private static Image Half(bool mirrored) =>
        new(MapSprites.Fog)
        {
            Size = (Stage.Height / 2, Stage.Height),
            Pivot = (0.68f, 0.5f),
            Scale = (mirrored ? -1 : 1, 1),
        };

    private static void Part(Sequence parting, Image half, float x)
    {
        half.At(0, 0).Faded(1);
        parting
            .Insert(SlideDelay, half.MoveXTo(x, SlideSeconds))
            .Insert(FadeDelay, half.FadeTo(0, FadeSeconds).Eased(Easing.OutQuad));
    }
}
