/*
 * Draws a gift box whose lid turns open on a hinge, and reports presses with the index it was
 * given. Its owner calls Initialize, subscribes to OnGiftClicked, then turns on presses and the
 * bounce. A box ends either through OpenAnimation or through CleanUp, followed by Fade.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.DailyGift;

/// <summary>One closed box, which bounces until it is opened.</summary>
internal sealed class DailyGiftGift : Node
{
    private const float Side = 330;
    private const float BounceScale = 1.1f;
    private const float BounceSeconds = 1;
    private const float OpenDegrees = 100;
    private const float OpenSeconds = 0.5f;

    /// <summary>The lid's lower left corner, within its picture.</summary>
    private static readonly Vec2 Hinge = (0.17f, 0.49f);

    private readonly UIButton _button = Kit.Pressable().Sized(Side);
    private readonly Image _lid;
    private readonly ParticleEmitter _idleSparkle = new ParticleEmitter(Effects.Twinkle with { Rate = 3 }).Sized(Side);
    private readonly ParticleEmitter[] _openBursts = [new(Effects.Burst), new(Effects.Confetti with { Burst = 40 })];
    private Tween? _bounce;
    private int _index;

    public DailyGiftGift(string colour)
    {
        // The lid must turn about its corner, so the pivot moves there and the position moves by
        // the same offset to keep the picture in place. With the centre at (0.5, 0.5), that is
        // (-0.33, -0.01) * 330, or about (-109, -3).
        _lid = Part("lid");
        (_lid.Pivot, _lid.Position) = (Hinge, (Hinge - Anchor.Center) * Side);
        // The sparkle and the bursts are added beside the button, not inside it, so fading the
        // button leaves them visible.
        Add(_button.Showing(Kit.Glow(Side * 1.5f).Faded(0.55f), Part("base"), _lid), _idleSparkle);
        Add(_openBursts);

        Image Part(string part) => Kit.Icon(Sprite.Load($"sprites/gifts/{colour.ToLowerInvariant()}_{part}"), Side);
    }

    /// <summary>Carries the box's index.</summary>
    public event Action<int>? OnGiftClicked;

    /// <summary>
    /// The index counts from 0 but the button's name from 1: index 0 is named box_1.
    /// </summary>
    public void Initialize(int index) => (_index, _button.Name) = (index, $"box_{index + 1}");

    public void SubscribeUpdates() => _button.Clicked += OnClicked;

    public void UnsubscribeUpdates() => _button.Clicked -= OnClicked;

    public void StartBounceAnimation()
    {
        _idleSparkle.Play();
        _bounce = this.ScaleTo(BounceScale, BounceSeconds).Eased(Easing.InOutSine).Looped(mode: LoopMode.Yoyo);
    }

    public void StopBounceAnimation() => _bounce?.Kill();

    public void StopIdleAnimation() => _idleSparkle.Stop();

    public async Task OpenAnimation()
    {
        // Presses and the bounce end first, so the box cannot be picked again and the endless
        // scaling does not compete with a caller's own scaling.
        CleanUp();
        SoundManager.TryPlay(SoundNameContainer.RewardBoxOpen);
        // The bursts wait for the lid to finish turning, half a second later.
        await _lid.RotateTo(OpenDegrees, OpenSeconds).Eased(Easing.OutQuad);
        foreach (var burst in _openBursts)
            burst.Play();
    }

    /// <summary>Leaves the confetti to fall.</summary>
    public Task Fade(float seconds)
    {
        BlocksPointer = false;
        return _button.FadeTo(0, seconds).Task;
    }

    public void CleanUp()
    {
        UnsubscribeUpdates();
        StopBounceAnimation();
        StopIdleAnimation();
    }

    private void OnClicked() => OnGiftClicked?.Invoke(_index);
}
