/*
 * Draws progress as a coloured slab whose width follows a clamped fraction. Every change of Fill
 * ends in OnSizeChanged, which lays the slab out again inside the track.
 */
namespace Quillery.Ui;

/// <summary>A glossy bar in a track, with a caption across it.</summary>
internal sealed class ProgressBar : Node
{
    private readonly Box _bar;
    private readonly float _inset;

    public ProgressBar(float width, float height, Color color, bool onPicture)
    {
        _inset = MathF.Round(height * 0.11f);
        _bar = new Box(Styles.Slab(color, lip: height * 0.07f) with { Shadow = default }).Docked(Anchor.Left, _inset);
        Label = Kit.Caption(
            "",
            Math.Max(Kit.LeastTextSize, height * 0.6f),
            width * 0.9f,
            onPicture ? Palette.Ink : Styles.EdgeOf(color)
        );
        var track = onPicture ? Styles.Glass : Styles.Well with { Radius = BoxStyle.Round, Border = (Palette.Tan, 3) };
        Add(new Box(track).Stretched(), _bar, Label);
        // OnSizeChanged reads _bar and _inset, so both are set before the size.
        Size = (width, height);
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            OnSizeChanged();
        }
    }

    /// <summary>Fills the bar and writes "3/5" on it.</summary>
    public ProgressBar Showing(int value, int total)
    {
        // The cast avoids integer division. With 7 of 5 the bar stops at full, yet the caption
        // reads "7/5".
        Fill = (float)value / total;
        Label.Text = $"{value}/{total}";
        return this;
    }

    /// <summary>
    /// Moves only the bar; the caption keeps its text.
    /// </summary>
    public ValueTween<float> FillTo(float fill, float seconds) =>
        this.Animate(() => Fill, value => Fill = value, fill, seconds);

    protected override void OnSizeChanged()
    {
        var room = Size - 2 * _inset;
        _bar.Active = Fill > 0;
        // Never narrower than it is high, so a small share keeps its round ends: at 400 by 64 the
        // room is 386 by 50, and a Fill of 0.05 gives 50, not 19. Zero therefore has to hide the
        // bar.
        _bar.Size = (Math.Max(room.Y, MathF.Round(room.X * Fill)), room.Y);
    }
}
