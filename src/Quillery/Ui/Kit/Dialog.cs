namespace Quillery.Ui;

/// <summary>A titled sheet of paper. What is added to it goes into a column, and it grows to fit.</summary>
internal sealed class Dialog : Column
{
    public const float ContentWidth = 780;

    private const float Margin = 60;

    public Dialog(Phrase title, Action? onClose = null)
    {
        (Width, Fit, Spacing, CatchesPointer) = (ContentWidth + 2 * Margin, Fit.Height, 40, true);
        Padding = new Padding(Margin, 124, Margin, 72);
        Plate = Kit.TitlePlate(title).At(Anchor.Top, 0, 0);
        CloseButton = onClose is null ? null : Kit.CloseButton(onClose).At(Anchor.TopRight, -30, -30);
        Add(new Box(Styles.Panel).Stretched().OutsideLayout(), Plate.OutsideLayout(), CloseButton?.OutsideLayout());
    }

    public Box Plate { get; }

    public Label Title => Plate.Find<Label>()!;

    public UIButton? CloseButton { get; }
}
