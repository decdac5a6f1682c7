using Quillery.Ui;

namespace Quillery.Play.Celebration;

/// <summary>Sun rays that turn slowly clockwise.</summary>
internal sealed class RaysRotationAnimation : Node
{
    private const float SecondsPerTurn = 25;

    public RaysRotationAnimation(float size, Color color) =>
        Add(new Sunburst(size).Tinted(color).With(new Turning(-360 / SecondsPerTurn)));
}
