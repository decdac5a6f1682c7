namespace Quillery.Development.Scripts;

/// <summary>Shows which way angles run: logs the one from right to up, and turns its node by it.</summary>
internal sealed class RotationTest : Component
{
    protected override void OnStart()
    {
        var degrees = Vec2.Up.Angle - Vec2.Right.Angle;
        Log.Info($"[RotationTest] {degrees} degrees, {float.DegreesToRadians(degrees)} radians");
        Node.Rotation += degrees;
    }
}
