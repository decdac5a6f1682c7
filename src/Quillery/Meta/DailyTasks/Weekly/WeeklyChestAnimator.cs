/*
 * Draws a chest from two sprites and a tick. CloseChest and OpenChest go straight to a resting
 * picture through Rest, while ReceiveChest takes the open resting picture as its start and plays a
 * swell, the tick, sparks and a sound over it.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>A chest's picture: shut, bursting open, or open and ticked off.</summary>
internal sealed class WeeklyChestAnimator : Node
{
    private const float SwellSeconds = 0.2f;
    private const float SettleSeconds = 0.5f;

    private readonly Sprite _closed;
    private readonly Sprite _open;
    private readonly Image _chest = Kit.Icon(null, 150);
    private readonly Box _tick = Kit.Tick(54);
    private readonly ParticleEmitter _sparks = new(Effects.Burst);

    public WeeklyChestAnimator(Sprite closed, Sprite open)
    {
        (_closed, _open) = (closed, open);
        Add(_chest, _tick.At(58, -36), _sparks);
    }

    public void CloseChest() => Rest(isOpen: false);

    public void OpenChest() => Rest(isOpen: true);

    public void ReceiveChest()
    {
        Rest(isOpen: true);
        // Rest has just shown the tick at full size, so it is shrunk to nothing here and grows
        // back once the chest has settled, 0.2 + 0.5 = 0.7 seconds in.
        _tick.Scale = 0;
        this.Sequence()
            .Append(_chest.ScaleTo(1.4f, SwellSeconds))
            .Append(_chest.ScaleTo(1, SettleSeconds).Eased(Easing.OutBack))
            .Append(_tick.ScaleTo(1, SwellSeconds).Eased(Easing.OutBack));
        _sparks.Play();
        SoundManager.TryPlay(SoundNameContainer.RewardBoxOpen);
    }

    private void Rest(bool isOpen)
    {
        // A ReceiveChest sequence that is still running would go on changing the scales set below,
        // so it is stopped first.
        this.KillTweens();
        (_chest.Sprite, _tick.Active) = (isOpen ? _open : _closed, isOpen);
        _chest.Scale = _tick.Scale = 1;
    }
}
