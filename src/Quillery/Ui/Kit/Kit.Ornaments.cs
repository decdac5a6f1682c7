namespace Quillery.Ui;

// Icons, badges, bars and light.
internal static partial class Kit
{
    private const float RaysDegreesPerSecond = -18;

    /// <summary>
    /// The least size of any text, so that its capitals and figures stand 10 pixels high in the smallest window, a
    /// third of the canvas.
    /// </summary>
    public const float LeastTextSize = 42;

    // A badge's number is read at a glance, often on a button drawn smaller than its size.
    private const float LeastBadgeText = 46;

    private const float TickShare = 0.63f;

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A white tick on a green disc: something done, paid or chosen.</summary>
    public static Box Tick(float size) =>
        new Box(Styles.Badge(Palette.Go)).Sized(size).With(Icon(Sprites.Check, size * TickShare));

    /// <summary>A prize in front of slowly turning rays. Without a prize, the rays alone.</summary>
    public static Node Rays(Sprite? prize = null, float size = 420) =>
        new Node()
            .Sized(size)
            .With(
                Glow(size * 1.1f),
                new Sunburst(size * 1.3f).Tinted(Palette.Gold).With(new Turning(RaysDegreesPerSecond)),
                prize is null ? null : Icon(prize, size * 0.66f).Named("prize")
            );

    /// <summary>
    /// The light a celebration stands its prize in: a glow, and rays over it that turn at <paramref name="turn"/>
    /// degrees a second (clockwise when negative), or stand still. Without a glow, the rays alone.
    /// </summary>
    public static Node PrizeLight(Shine? glow, Shine rays, float turn = 0)
    {
        var sunburst = new Sunburst(rays.Size).Tinted(rays.Color).Faded(rays.Alpha);
        if (turn != 0)
            sunburst.Attach(new Turning(turn));
        return new Node().With(glow is { } under ? Glow(under.Size, under.Color).Faded(under.Alpha) : null, sunburst);
    }

    public static Image Glow(float size, Color? color = null) =>
        Icon(Sprites.Glow, size).Tinted(color ?? Palette.Gold.Lighter(0.3f));

    /// <summary>A pointing hand, whose position is that of its fingertip.</summary>
    public static Image Finger() =>
        new Image(Sprites.Finger)
        {
            Name = "finger",
            Size = 200,
            Pivot = (0.25f, 0.92f),
        }.With(new Covering());

    public static RewardIcon Reward(Sprite? icon, Phrase amount, float size = 180) => new(icon, amount, size);

    /// <summary>A count on a red disc, for the corner of a button.</summary>
    public static Pill Badge(Phrase text, Color? color = null, float size = 60) =>
        new(
            Styles.Badge(color ?? Palette.Alert),
            Text(text, Math.Max(LeastBadgeText, size * 0.58f), color: Color.White),
            size
        );

    /// <summary>A dark label with a white edge, such as a price or a countdown. Without a width it fits its text.</summary>
    public static Pill Tag(Phrase text, float width = 0, Sprite? icon = null, float height = 58)
    {
        var room = width > 0 ? width - height * (icon is null ? 0.6f : 1.4f) : 0;
        return new Pill(
            Styles.Tag,
            Text(text, Math.Max(LeastTextSize, height * 0.57f), room, Color.White),
            height,
            icon
        );
    }

    /// <summary>A tag that says what a video pays.</summary>
    public static Pill VideoTag(Phrase text, float height = 54) =>
        new(
            Styles.Badge(Palette.Video),
            Caption(text, height * 0.6f, edge: Styles.EdgeOf(Palette.Video)),
            height,
            Sprites.Video
        );

    /// <param name="onPicture">Takes a dark track in place of the sandy one for paper.</param>
    public static ProgressBar ProgressBar(
        float width,
        float height = 64,
        Color? color = null,
        bool onPicture = false
    ) => new(width, height, color ?? Palette.Go, onPicture);

    /// <summary>A letter on a tile: white on a colour, or ink on paper.</summary>
    public static Box LetterTile(string letter, float side, Color? color = null)
    {
        var label = Text(letter, side * 0.66f, side, color is null ? Palette.Ink : Color.White).At(0, side * 0.03f);
        label.Capitals = true;
        return new Box(color is { } tint ? Styles.Tile(tint, side) : Styles.PaperTile(side)).Sized(side).With(label);
    }

    /// <summary>An emitter that plays whenever it becomes active.</summary>
    public static ParticleEmitter Particles(ParticleStyle style) => new(style) { PlaysOnEnable = true };
}

/// <summary>One layer of a prize's light: how wide it spreads, its colour and how strongly it shows.</summary>
internal readonly record struct Shine(float Size, Color Color, float Alpha = 1);
