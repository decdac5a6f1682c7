namespace Quillery.Ui;

/// <summary>The looks of the game's boxes.</summary>
internal static class Styles
{
    /// <summary>A dialog's sheet of paper.</summary>
    public static readonly BoxStyle Panel = new(Palette.Paper)
    {
        Bottom = Palette.Cream,
        Radius = 64,
        Rim = (Color.White, 5),
        Lip = (Palette.Tan, 16),
        Shadow = (Palette.Shadow, 30, 16),
    };

    /// <summary>A hollow in paper, which groups what lies in it.</summary>
    public static readonly BoxStyle Well = new(Palette.Sand.Darker(0.02f))
    {
        Bottom = Palette.Sand.Lighter(0.15f),
        Radius = 36,
        Rim = (Palette.Tan.WithAlpha(0.6f), 4),
    };

    /// <summary>The foot of a well whose list scrolls on: its rows fade into it.</summary>
    public static readonly BoxStyle WellFoot = new(Palette.Sand.Lighter(0.15f).WithAlpha(0))
    {
        Bottom = Palette.Sand.Lighter(0.15f),
        Radius = 36,
    };

    /// <summary>A hollow to type in.</summary>
    public static readonly BoxStyle Field = new(Color.White) { Radius = 32, Border = (Palette.Tan, 4) };

    /// <summary>A misty sky, in place of a picture that is yet to be seen.</summary>
    public static readonly BoxStyle Haze = new(Color.Lerp(Palette.Disabled, Palette.Indigo, 0.3f))
    {
        Bottom = Palette.Sky.Lighter(0.72f),
    };

    /// <summary>A white disc behind a round portrait, to be tinted.</summary>
    public static readonly BoxStyle PortraitRing = new(Color.White)
    {
        Radius = BoxStyle.Round,
        Shadow = (Palette.Tan.WithAlpha(0.7f), 6, 4),
    };

    /// <summary>A deep blue alcove in paper, in which a prize shines.</summary>
    public static readonly BoxStyle Showcase = new(Palette.Accent.Darker(0.25f))
    {
        Bottom = Palette.Indigo,
        Radius = 44,
        Border = (Palette.Gold, 6),
    };

    /// <summary>A raised row or card on paper.</summary>
    public static readonly BoxStyle Card = new(Color.White)
    {
        Bottom = Palette.Paper,
        Radius = 32,
        Lip = (Palette.Tan.Lighter(0.25f), 8),
        Shadow = (Palette.Tan.WithAlpha(0.35f), 10, 4),
    };

    /// <summary>How far above a card's middle its contents stand, to lie in the middle of the face above its lip.</summary>
    public static readonly float CardFaceY = Card.Lip.Height / 2;

    /// <summary>A row of a list that is the one chosen, as a language.</summary>
    public static readonly BoxStyle ChosenCard = Slab(Palette.Sky, Card.Radius, Card.Lip.Height);

    /// <summary>A card that holds something won.</summary>
    public static readonly BoxStyle Prized = Card with
    {
        Bottom = Palette.Gold.Lighter(0.6f),
        Border = (Palette.Gold, 6),
    };

    /// <summary>A dark, see-through pill or disc that reads on any picture.</summary>
    public static readonly BoxStyle Glass = new(Palette.Ink.WithAlpha(0.55f))
    {
        Bottom = Palette.Ink.WithAlpha(0.7f),
        Radius = BoxStyle.Round,
        Border = (Color.White.WithAlpha(0.75f), 4),
    };

    /// <summary>A round button over a picture.</summary>
    public static readonly BoxStyle GlassButton = Glass with { Lip = (Palette.Ink.WithAlpha(0.35f), 5) };

    /// <summary>The frosted disc that the wheel's letters lie on.</summary>
    public static readonly BoxStyle WheelDisc = new(Color.White.WithAlpha(0.97f))
    {
        Bottom = Color.Lerp(Palette.Paper, Palette.Cream, 0.45f).WithAlpha(0.95f),
        Radius = BoxStyle.Round,
        Border = (Color.White, 7),
        Shadow = (Palette.Shadow, 18, 8),
    };

    /// <summary>Soft light around a disc of the same size.</summary>
    public static readonly BoxStyle Halo = new(Color.Clear)
    {
        Radius = BoxStyle.Round,
        Shadow = (Palette.Gold.Lighter(0.8f), 30, 0),
    };

    /// <summary>A dark, see-through sheet for text over a picture.</summary>
    public static readonly BoxStyle GlassPanel = Glass with { Radius = 44, Border = (Color.White.WithAlpha(0.35f), 3) };

    /// <summary>A small solid label under a button.</summary>
    public static readonly BoxStyle Tag = new(Palette.Ink) { Radius = BoxStyle.Round, Border = (Color.White, 4) };

    /// <summary>The darker tone of a colour, for lips and the edges of letters. It leans towards ink rather than grey.</summary>
    public static Color EdgeOf(Color color) => Color.Lerp(color.Darker(0.3f), Palette.Ink, 0.12f);

    /// <summary>Anything that can be pressed.</summary>
    public static BoxStyle Slab(Color color, float radius = BoxStyle.Round, float lip = 12) =>
        new(color.Lighter(0.26f))
        {
            Bottom = color,
            Radius = radius,
            Rim = (Color.White.WithAlpha(0.5f), Math.Min(5, lip * 0.6f)),
            Lip = (EdgeOf(color), lip),
            Shadow = (Palette.Shadow, lip, lip * 0.5f),
        };

    /// <summary>The same style, see-through by this much, every part of it alike.</summary>
    public static BoxStyle Faded(this BoxStyle style, float alpha)
    {
        Color Fade(Color color) => color.WithAlpha(color.A * alpha);
        return style with
        {
            Top = Fade(style.Top),
            Bottom = style.Bottom is { } bottom ? Fade(bottom) : null,
            Border = (Fade(style.Border.Color), style.Border.Width),
            Rim = (Fade(style.Rim.Color), style.Rim.Width),
            Lip = (Fade(style.Lip.Color), style.Lip.Height),
            Shadow = (Fade(style.Shadow.Color), style.Shadow.Blur, style.Shadow.Drop),
        };
    }

    /// <summary>A letter tile of this side, in a pack's colour.</summary>
    public static BoxStyle Tile(Color color, float side) => Slab(color, side * 0.18f, side * 0.06f);

    /// <summary>A letter tile of this side, in paper.</summary>
    public static BoxStyle PaperTile(float side) =>
        Tile(Palette.Cream, side) with
        {
            Top = Color.White,
            Lip = (Palette.Tan, side * 0.06f),
        };

    /// <summary>A tile of a found word, deep and edged so that it shows on a picture of its own colour.</summary>
    public static BoxStyle FoundCell(Color color, float side) =>
        Tile(color, side) with
        {
            Top = color.Lighter(0.14f),
            Bottom = color.Darker(0.14f),
            Lip = (EdgeOf(color).Darker(0.2f), side * 0.06f),
            Border = (color.Lighter(0.85f), side * 0.032f),
        };

    /// <summary>What the word being swiped lies on.</summary>
    public static BoxStyle WordPlate(Color color) => FoundCell(color, side: 130) with { Radius = BoxStyle.Round };

    /// <summary>A place on the board that waits for its letter. Its shadow keeps it visible on snow and clouds.</summary>
    public static BoxStyle EmptyCell(float side) =>
        new(Color.White.WithAlpha(0.98f))
        {
            Bottom = Color.Lerp(Palette.Paper, Palette.Cream, 0.4f).WithAlpha(0.96f),
            Radius = side * 0.18f,
            Border = (Color.White, side * 0.025f),
            Lip = (Palette.Tan.Lighter(0.2f), side * 0.04f),
            Shadow = (Palette.Shadow.WithAlpha(0.42f), side * 0.055f, side * 0.025f),
        };

    /// <summary>A frame that draws the eye to a cell.</summary>
    public static BoxStyle CellOutline(Color color, float side) =>
        new(color.WithAlpha(0.18f)) { Radius = side * 0.21f, Border = (color, side * 0.07f) };

    /// <summary>The round button under a selected letter.</summary>
    public static BoxStyle Knob(Color color) =>
        new(color.Lighter(0.26f))
        {
            Bottom = color,
            Radius = BoxStyle.Round,
            Rim = (Color.White.WithAlpha(0.45f), 5),
            Shadow = (EdgeOf(color).WithAlpha(0.5f), 8, 5),
        };

    public static BoxStyle Badge(Color color) =>
        new(color.Lighter(0.15f))
        {
            Bottom = color.Darker(0.05f),
            Radius = BoxStyle.Round,
            Border = (Color.White, 4),
            Shadow = (Palette.Shadow, 6, 3),
        };
}
