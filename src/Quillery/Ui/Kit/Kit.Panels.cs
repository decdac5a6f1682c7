namespace Quillery.Ui;

// Sheets, and the layouts that go on them.
internal static partial class Kit
{
    /// <summary>A sheet of paper under a title plate, with its content in a column.</summary>
    public static Dialog Dialog(Phrase title, params IEnumerable<Node?> content) => new Dialog(title).With(content);

    /// <summary>A dialog with a close button at its corner.</summary>
    public static Dialog Dialog(Phrase title, Action onClose, params IEnumerable<Node?> content) =>
        new Dialog(title, onClose).With(content);

    /// <summary>A dialog with a close button, under a ribbon in place of the title plate.</summary>
    public static Dialog RibbonDialog(Phrase title, Action onClose, params IEnumerable<Node?> content)
    {
        var dialog = Dialog(title, onClose, content);
        dialog.Plate.Active = false;
        dialog.Add(Ribbon(title).Scaled(0.84f).At(Anchor.Top, 0, -10).OutsideLayout());
        dialog.CloseButton!.BringToFront();
        return dialog;
    }

    public static Box TitlePlate(Phrase title, float width = 620, Color? color = null) =>
        new Box(Styles.Slab(color ?? Palette.Accent, radius: 48))
            .Sized(width, 140)
            .With(Caption(title, 66, width, Styles.EdgeOf(color ?? Palette.Accent)).Stretched(36, 0, 36, 12));

    /// <summary>A red banner whose title follows its curve.</summary>
    public static Image Ribbon(Phrase title)
    {
        var label = Caption(title, 70, 600, Styles.EdgeOf(Palette.Alert)).At(0, 38);
        label.ArcRadius = 2600;
        return new Image(Sprites.Ribbon).With(label);
    }

    /// <summary>A sheet of paper that keeps clicks from what lies behind it.</summary>
    public static Box Panel(float width, float height) =>
        new(Styles.Panel) { Size = (width, height), CatchesPointer = true };

    public static Box Well(float width, float height) => new Box(Styles.Well).Sized(width, height);

    /// <summary>Laid over the foot of a well, it fades out the rows that scroll on below.</summary>
    public static Box WellFoot(float width, float height) =>
        new Box(Styles.WellFoot) { BlocksPointer = false }.Sized(width, height);

    /// <summary>An alcove across a dialog. What is put in it is cut off at its frame.</summary>
    public static Box Showcase(float height, params IEnumerable<Node?> content) =>
        new Box(Styles.Showcase)
            .Sized(Ui.Dialog.ContentWidth, height)
            .With(
                new Node { ClipsChildren = true, ClipRadius = 38 }
                    .Stretched(6)
                    .With(content)
            );

    public static Box Card(float width, float height) => new Box(Styles.Card).Sized(width, height);

    public static Box GlassPanel(float width, float height) => new Box(Styles.GlassPanel).Sized(width, height);

    /// <summary>Dims everything behind it and takes the pointer.</summary>
    public static Box Shade(Color? color = null) =>
        new Box(color ?? Palette.Shade) { Name = "shade", CatchesPointer = true }.Stretched();

    /// <summary>Takes the pointer over its whole parent, unseen.</summary>
    public static Node Blocker() => new Node { Name = "blocker", CatchesPointer = true }.Stretched();

    /// <summary>A picture that fills its parent, and the window around the canvas.</summary>
    public static Image Background(Sprite? picture = null) =>
        new Image(picture) { Fit = ImageFit.Cover, IsBackdrop = true }.Stretched();

    public static Row Row(float spacing, params IEnumerable<Node?> children) =>
        new Row { Spacing = spacing }.With(children);

    public static Column Column(float spacing, params IEnumerable<Node?> children) =>
        new Column { Spacing = spacing }.With(children);

    public static Grid Grid(int columns, Vec2 cell, Vec2 spacing, params IEnumerable<Node?> children) =>
        new Grid
        {
            Columns = columns,
            CellSize = cell,
            Spacing = spacing,
        }.With(children);
}
