using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Completion;

/// <summary>A gift that can hop on the spot, and throws off its lid to show the coins inside.</summary>
internal sealed class GiftBoxOpenAnimation : Node
{
    private const float Side = 220;
    private const float GrownScale = 1.5f;
    private const float Beat = 0.25f;
    private const float LidSeconds = 0.6f;
    private const int Stars = 20;

    // The amount shows under the box; the heap of coins rises out of its open top, where the coins fly off from.
    private const float AmountY = -250;
    private const float HeapY = 66;
    private const float CoinsY = 50;
    private const float CoinSize = 90;

    private readonly Node _box = new();
    private readonly Image _lid = Kit.Icon(Sprites.GiftRedLid, Side);
    private readonly Image _heap = Kit.Icon(Sprites.CoinPile, Side * 0.62f);
    private readonly Label _rewardAmountText = Kit.Caption("", 110, 500).Tinted(Palette.Gold).At(0, AmountY);
    private readonly ParticleEmitter _stars = new(
        Effects.Burst with
        {
            Sprite = Sprites.Star,
            Colors = [Color.White],
            Speed = (700, 1700),
            Direction = (20, 160),
            Gravity = 900,
            Life = (0.7f, 1.1f),
        }
    );

    public GiftBoxOpenAnimation() =>
        Add(_stars, _box.With(Kit.Icon(Sprites.GiftRedBase, Side), _heap, _lid), CoinRectT, _rewardAmountText);

    /// <summary>Where the prize's coins set off from, and their size.</summary>
    public Node CoinRectT { get; } = new Node().Sized(CoinSize).At(0, CoinsY);

    public void Reset()
    {
        this.KillTweens();
        _box.At(0, 0).Scaled(1);
        _lid.At(0, 0).Scaled(1).Rotated(0);
        _heap.At(0, HeapY).Scaled(0);
        _rewardAmountText.Alpha = 0;
        _stars.Clear();
    }

    /// <summary>Swells to the size at which it is opened.</summary>
    public Tween Grow() => _box.ScaleTo(GrownScale, 0.7f).Eased(Easing.OutBack).For(this);

    /// <summary>Hops until it is reset or opened.</summary>
    public void Play()
    {
        Reset();
        this.Sequence()
            .Insert(0, Stretch(0.75f, Beat))
            .Insert(Beat, Stretch(1, Beat))
            .Insert(Beat, _box.MoveYTo(200, Beat))
            .Insert(2 * Beat, _box.MoveYTo(0, Beat).Eased(Easing.InQuad))
            .Insert(0.65f, Stretch(0.9f, 0.15f).Eased(Easing.InBack))
            .Insert(0.8f, Stretch(1, 0.15f).Eased(Easing.OutBack))
            .Insert(0.8f, () => SoundManager.TryPlay(SoundNameContainer.BoxJump))
            .Delayed(0.5f)
            .Looped();
    }

    public void OpenBoxAnimation(int rewardCoinsAmount)
    {
        this.KillTweens();
        _box.At(0, 0).Scaled(GrownScale);
        _rewardAmountText.Text = $"+ {rewardCoinsAmount}";
        SoundManager.TryPlay(SoundNameContainer.LevelCompleteOpenBox);
        _stars.Emit(Stars);

        this.Sequence()
            .Append(Stretch(1, Beat))
            .Append(Stretch(1.85f, Beat))
            .Append(Stretch(GrownScale, Beat))
            .Insert(0, _lid.RotateTo(145, LidSeconds))
            .Insert(0, _lid.MoveTo((-600, 600), LidSeconds))
            .Insert(0.1f, _heap.ScaleTo(1, Beat).Eased(Easing.OutBack))
            .Insert(0.4f, _rewardAmountText.FadeTo(1, 0.2f))
            .Insert(LidSeconds, () => _lid.Scale = 0);
    }

    private ValueTween<float> Stretch(float scaleY, float seconds) =>
        this.Animate(() => _box.Scale.Y, y => _box.Scale = (_box.Scale.X, y), scaleY, seconds);
}
