namespace Quillery.Shell.Legacy;

/// <summary>Turns its node clockwise without end.</summary>
internal sealed class StarRotation : Component
{
    private const float DegreesPerSecond = -40;

    protected override void OnStart() => Node.Spin(DegreesPerSecond).For(this);
}
