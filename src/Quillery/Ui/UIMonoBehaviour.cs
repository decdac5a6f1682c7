using Quillery.Ui.Animation;

namespace Quillery.Ui;

/// <summary>A view that can shake, pulse and twist to draw the eye. Each effect replaces its own earlier run.</summary>
internal class UIMonoBehaviour : Node
{
    private Sequence? _shake;
    private Sequence? _pulse;
    private Sequence? _twist;

    /// <summary>Swings left and right of <paramref name="origX"/> so many times, and returns to it.</summary>
    public void Shake(float origX, int amount, float force, float swingSeconds)
    {
        var shake = Restart(ref _shake);
        for (var i = 0; i < amount; i++)
        {
            Action<float, float, float> swing = i % 2 == 0 ? ShakeLeft : ShakeRight;
            shake.Append(() => swing(origX, swingSeconds, force)).Wait(swingSeconds);
        }
        shake.Append(() => UIAnimation.PositionX(this, origX, swingSeconds).Play());
    }

    public void ShakeLeft(float origX, float seconds, float force) =>
        UIAnimation.PositionX(this, origX - force, seconds).Play();

    public void ShakeRight(float origX, float seconds, float force) =>
        UIAnimation.PositionX(this, origX + force, seconds).Play();

    /// <summary>Swells to <paramref name="force"/> times <paramref name="origScale"/> and back, so many times.</summary>
    public void Pulse(Vec2 origScale, int amount, float force, float pulseSeconds)
    {
        var (pulse, half) = (Restart(ref _pulse), pulseSeconds / 2);
        for (var i = 0; i < amount; i++)
            pulse.Append(() => ScaleTo(origScale * force)).Wait(half).Append(() => ScaleTo(origScale)).Wait(half);

        void ScaleTo(Vec2 scale)
        {
            UIAnimation.ScaleX(this, scale.X, half).Play();
            UIAnimation.ScaleY(this, scale.Y, half).Play();
        }
    }

    /// <summary>Leans by <paramref name="force"/> degrees, rocks to the other side so many times, and straightens.</summary>
    public void Twist(int amount, float force, float turnSeconds)
    {
        var twist = Restart(ref _twist);
        var angle = 0f;
        for (var i = 0; i <= amount; i++)
            TurnTo(i % 2 == 0 ? -force : force);
        TurnTo(0);

        void TurnTo(float to)
        {
            var from = angle;
            angle = to;
            twist.Append(() => UIAnimation.RotationZ(this, from, to, turnSeconds).Play()).Wait(turnSeconds);
        }
    }

    private Sequence Restart(ref Sequence? routine)
    {
        routine?.Kill();
        return routine = this.Sequence();
    }
}
