using Quillery.Ui.Sounds;

namespace Quillery.Ui;

// Each button's onClick is its Clicked handler, raised at the release.
internal static partial class Kit
{
    public const float ButtonWidth = 520;
    public const float ButtonHeight = 144;

    /// <summary>How much of a locked feature button's face shows.</summary>
    private const float DimmedAlpha = 0.65f;

    /// <summary>The round buttons beside the wheel, with their lip.</summary>
    public static readonly Vec2 SideButtonSize = (136, 141);

    // A feature's name under its tile stays readable at the smallest window, even on a main screen's rail, which
    // draws its buttons smaller.
    private const float FeatureTagHeight = 70;
    private const float FeatureTagWidth = 236;

    // A tag of two lines holds them at a feature tag's text size or a little less, closer together than a paragraph's.
    private const float TwoLineTagHeight = 96;
    private const float TwoLineTagText = LeastTextSize;
    private const float TwoLineTagSpacing = 1;

    /// <summary>How far a feature's tag hangs below the lower edge of its tile.</summary>
    private const float FeatureTagDrop = 16;

    /// <summary>The size of every feature's tile, for a view that is one.</summary>
    public static readonly Vec2 FeatureTileSize = (196, 204);

    /// <summary>Where a feature tile's picture sits, a little above its middle to stand clear of the tag.</summary>
    public static readonly Vec2 FeatureIconPlace = (0, 8);

    public static UIButton GoButton(
        Phrase caption,
        Action? onClick = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) => Button(caption, Palette.Go, onClick, width, height);

    /// <summary>For what a video pays for.</summary>
    public static UIButton VideoButton(
        Phrase caption,
        Action? onClick = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) => Button(caption, Palette.Video, onClick, width, height, Sprites.Video);

    public static UIButton Button(
        Phrase caption,
        Color color,
        Action? onClick = null,
        float width = ButtonWidth,
        float height = ButtonHeight,
        Sprite? icon = null
    )
    {
        // An icon takes room from the caption, so the caption then comes closer to the ends.
        var (margin, iconSide) = icon is null ? (height * 0.28f, 0) : (height * 0.2f, height * 0.52f);
        var label = Caption(caption, MathF.Round(height * 0.41f), width, Styles.EdgeOf(color));
        return Pressable(Styles.Slab(color, lip: MathF.Round(height / 12)), onClick)
            .Sized(width, height)
            .Showing(
                icon is null ? null : Icon(icon, iconSide).Docked(Anchor.Left, margin),
                label.Stretched(margin + iconSide * 1.15f, 0, margin, 0)
            );
    }

    /// <summary>A dark glass disc with an icon, for over a picture.</summary>
    public static UIButton RoundButton(
        Sprite icon,
        Action? onClick = null,
        float size = 124,
        float iconScale = 0.66f
    ) => Pressable(Styles.GlassButton, onClick).Sized(size, size + 5).Showing(Icon(icon, size * iconScale));

    /// <summary>A coloured disc with a white glyph, for on paper.</summary>
    public static UIButton GlyphButton(Sprite glyph, Color color, Action? onClick = null, float size = 104) =>
        Pressable(Styles.Slab(color, lip: 8), onClick).Sized(size, size + 8).Showing(Icon(glyph, size * 0.56f));

    public static UIButton CloseButton(Action? onClick = null) =>
        GlyphButton(Sprites.Close, Palette.Alert, onClick).Sounding(SoundNameContainer.ButtonCloseClick).Named("close");

    /// <summary>A square tile with a picture and a tag below it: a way into a feature from the main screen.</summary>
    public static UIButton FeatureButton(Sprite icon, Phrase tag, Action? onClick = null, Color? color = null) =>
        FeatureTile(onClick, color).Showing(Icon(icon, 160).At(FeatureIconPlace), FeatureTag(tag).UnderTile());

    /// <summary>The tag under a feature's tile: its name, a countdown or a state.</summary>
    /// <remarks>A long name widens the tag past the others rather than shrinking below what can be read.</remarks>
    public static Pill FeatureTag(Phrase text, Sprite? icon = null) =>
        new(Styles.Tag, Text(text, LeastTextSize, color: Color.White), FeatureTagHeight, icon)
        {
            LeastWidth = FeatureTagWidth,
        };

    /// <summary>
    /// A feature's tag for a text that is broken into two lines, such as what a countdown counts to above the time
    /// left: on one line it would not fit under the tile in every language.
    /// </summary>
    public static Pill TwoLineFeatureTag(Phrase text)
    {
        // As a feature tag does, a long line widens the tag rather than shrinking below what can be read.
        var label = Text(text, TwoLineTagText, color: Color.White);
        label.LineSpacing = TwoLineTagSpacing;
        label.Height = TwoLineTagText * (1 + TwoLineTagSpacing);
        return new Pill(Styles.Tag, label, TwoLineTagHeight) { LeastWidth = FeatureTagWidth };
    }

    /// <summary>Hangs a feature's tag across the lower edge of its tile.</summary>
    public static Pill UnderTile(this Pill tag) => tag.At(Anchor.Bottom, 0, -FeatureTagDrop);

    /// <summary>A feature button with nothing on it yet.</summary>
    public static UIButton FeatureTile(Action? onClick = null, Color? color = null) =>
        Pressable(FeatureSlab(color ?? Palette.Indigo), onClick).Sized(FeatureTileSize.X, FeatureTileSize.Y);

    /// <summary>The padlock at the corner of a feature button whose feature is not open yet.</summary>
    public static Image Padlock() => Icon(Sprites.Padlock, 88).Named("padlock").At(Anchor.TopRight, -12, -12);

    /// <summary>Greys a feature button while its feature is locked, and gives it its colour back after.</summary>
    public static void ShowLocked(this UIButton tile, bool locked, Color color) =>
        tile.Style = FeatureSlab(locked ? Palette.Disabled : color);

    /// <summary>
    /// Makes a feature button's face see-through while its feature is locked: it keeps its colour, so that the player
    /// still knows it, and shows it whole again after.
    /// </summary>
    public static void ShowDimmed(this UIButton tile, bool dimmed, Color color) =>
        tile.Style = dimmed ? FeatureSlab(color).Faded(DimmedAlpha) : FeatureSlab(color);

    /// <summary>The face of a feature button in this colour.</summary>
    public static BoxStyle FeatureSlab(Color color) => Styles.Slab(color, radius: 44);

    public static ToggleSlider Toggle(bool isOn, Action<bool>? onChanged = null)
    {
        var toggle = new ToggleSlider(isOn);
        toggle.OnValueChanged += onChanged;
        return toggle;
    }

    /// <summary>A button of any look; with no style, only what is put on its face shows.</summary>
    public static UIButton Pressable(BoxStyle? style = null, Action? onClick = null)
    {
        var button = new UIButton(style);
        button.Clicked += onClick;
        return button;
    }
}
