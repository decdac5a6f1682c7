namespace Quillery.Ui;

/// <summary>Turns its node for as long as it is active; a negative speed is clockwise.</summary>
internal sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.Delta) % 360;
}
