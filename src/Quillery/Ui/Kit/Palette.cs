// The kit's folder adds no namespace of its own, which would hide the class Kit.
namespace Quillery.Ui;

/// <summary>The game's colours. Features take theirs from here or from the pack.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex("#1D2347");
    public static readonly Color Paper = Color.Hex("#FFFAF0");
    public static readonly Color Go = Color.Hex("#3DBB4F");
    public static readonly Color Video = Color.Hex("#FF9A2C");
    public static readonly Color Accent = Color.Hex("#7A4FE0");
    public static readonly Color Alert = Color.Hex("#FF5D6C");
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color Sky = Color.Hex("#3D9BF0");
    public static readonly Color Indigo = Color.Hex("#5668DC");
    public static readonly Color Teal = Color.Hex("#22BFB0");
    public static readonly Color Magenta = Color.Hex("#FF00FF");

    /// <summary>The lower end of a paper panel.</summary>
    public static readonly Color Cream = Color.Hex("#FDEDD0");

    /// <summary>Hollows in paper: wells and the tracks of bars.</summary>
    public static readonly Color Sand = Color.Hex("#F1DDB8");

    /// <summary>The edge of paper.</summary>
    public static readonly Color Tan = Color.Hex("#DBBC85");

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color SoftInk = Color.Hex("#666A8C");

    public static readonly Color Disabled = Color.Hex("#9DA2BA");

    /// <summary>The ring round the one that is chosen.</summary>
    public static readonly Color Chosen = Color.Hex("#52D316");

    /// <summary>Stands in for the picture of something locked.</summary>
    public static readonly Color Locked = Color.Hex("#00000050");

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Color Shade = Color.Hex("#0C0E2AC4");

    /// <summary>Two shades over each other, in one fill.</summary>
    public static readonly Color DeepShade = Shade.WithAlpha(1 - (1 - Shade.A) * (1 - Shade.A));

    public static readonly Color Shadow = Color.Hex("#0C0E2A55");

    public static readonly IReadOnlyList<Color> Festive = [Gold, Alert, Sky, Go, Accent.Lighter(0.2f), Video];
}
