/*
 * Keeps a ring's fill and the percentage written inside it in step, by setting both in one method
 * that the constructor also uses.
 */
using Quillery.Ui;

namespace Quillery.Play.Celebration;

/// <summary>A ring that fills around a percentage.</summary>
internal sealed class ProgressRingController : Node
{
    private readonly Ring _ring;
    private readonly Label _percentageText;

    public ProgressRingController(float size, float progress = 0)
    {
        Size = size;
        Add(new Box(Styles.Glass).Stretched());
        _ring = Add(new Ring(size * 0.09f).Tinted(Palette.Go).Stretched(size * 0.06f));
        _percentageText = Add(Kit.Caption("", size * 0.24f, size * 0.66f));
        UpdateProgress(progress);
    }

    public float CurrentProgress => _ring.Fill;

    public void UpdateProgress(float progress)
    {
        _ring.Fill = Numbers.Clamp01(progress);
        // Read back from the clamped fill, so 1.2 shows 100%. Halves round to the even number:
        // 0.125 shows 12%.
        _percentageText.Text = $"{MathF.Round(CurrentProgress * 100, MidpointRounding.ToEven)}%";
    }
}
