namespace Quillery.Ui;

/// <summary>Makes the panels, buttons, bars, badges and labels that every view is composed of.</summary>
internal static partial class Kit
{
    /// <summary>Names the sprites that texts can show inline. Called once at start-up.</summary>
    public static void RegisterInlineSprites()
    {
        RichText.RegisterSprite("Coin", Sprites.Coin);
        RichText.RegisterSprite("SpinCoin", Sprites.SpinCoin);
    }

    /// <summary>One line on a picture or a button: white with a darker edge. With a width it shrinks to fit.</summary>
    public static Label Caption(Phrase? text = null, float size = 48, float width = 0, Color? edge = null)
    {
        var label = Line(text, size, width);
        label.Outline = edge ?? Palette.Ink;
        return label;
    }

    /// <summary>One line of ink on paper. With a width it shrinks to fit.</summary>
    public static Label Text(Phrase? text = null, float size = 48, float width = 0, Color? color = null)
    {
        var label = Line(text, size, width);
        label.Color = color ?? Palette.Ink;
        return label;
    }

    /// <summary>Wrapped ink on paper, as high as its text.</summary>
    public static Label Paragraph(Phrase? text = null, float size = 46, float width = Ui.Dialog.ContentWidth) =>
        new(text)
        {
            Font = Font.SemiBold,
            FontSize = Math.Max(size, LeastTextSize),
            Color = Palette.Ink,
            Wraps = true,
            Fit = Fit.Height,
            Width = width,
        };

    /// <summary>Wraps the label within this box, shrinking if it must.</summary>
    public static Label Wrapped(this Label label, float width, float height)
    {
        (label.Wraps, label.Fit) = (true, Fit.None);
        return label.Sized(width, height);
    }

    public static Label Aligned(this Label label, Vec2 align)
    {
        label.Align = align;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    // A line shrinks to fit its width, but never below what can be read at the smallest window.
    private static Label Line(Phrase? text, float size, float width)
    {
        size = Math.Max(size, LeastTextSize);
        return new(text)
        {
            FontSize = size,
            MinFontSize = LeastTextSize,
            Size = (width, size * 1.25f),
            Fit = width > 0 ? Fit.None : Fit.Width,
        };
    }
}
