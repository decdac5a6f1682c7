using Quillery.Ui;

namespace Quillery.Play.Tutorials;

/// <summary>A tutorial's words on a sheet of paper, with or without a button on its lower edge.</summary>
internal sealed class TutorialMessageBoxView : Node
{
    private const float PopSeconds = 0.3f;

    // A message to be dismissed lies over the board. One that asks for a word must leave the board in sight.
    private const float OverBoardY = 240;

    // Measured from the top, since a banner shortens the screen from below.
    private const float BelowTopBarY = -284;

    /// <summary>The emblem rises over the sheet's top edge; the text keeps clear of it, and of the button at the foot.</summary>
    private const float EmblemRise = 10;
    private const float TextInset = 56;
    private const float TextTopUnderEmblem = 104;
    private const float TextTop = 20;
    private const float TextBottomOverButton = 84;
    private const float TextBottom = 32;
    private static readonly Vec2 EmblemSize = (196, 206);

    private readonly Label _bodyLabel = Kit.Paragraph(size: 52).Wrapped(0, 0);
    private readonly Image _subject = Kit.Icon(null, 136).At(0, 5);
    private readonly Box _emblem = new Box(Styles.Slab(Palette.Accent, lip: 10)) { Size = EmblemSize }.At(
        Anchor.Top,
        0,
        EmblemRise
    );
    private readonly UIButton _mainButton;

    public TutorialMessageBoxView()
    {
        (Active, CatchesPointer) = (false, true);
        _mainButton = Kit.GoButton("", () => MainButtonClick?.Invoke(), width: 420, height: 132);
        Add(
            new Box(Styles.Panel).Stretched(),
            _emblem.With(_subject),
            _bodyLabel,
            _mainButton.Named("tutorial ok").At(Anchor.Bottom, 0, 0)
        );
    }

    public event Action? MainButtonClick;

    public void SetMessageBoxVisible(bool isVisible, bool showMainButton)
    {
        (Active, _mainButton.Active) = (isVisible, showMainButton);
        _emblem.Active = showMainButton && _subject.Sprite is not null;
        this.At(showMainButton ? Anchor.Center : Anchor.Top, 0, showMainButton ? OverBoardY : BelowTopBarY);
        _bodyLabel.Stretched(
            TextInset,
            _emblem.Active ? TextTopUnderEmblem : TextTop,
            TextInset,
            showMainButton ? TextBottomOverButton : TextBottom
        );
        this.KillTweens();
        if (isVisible)
            this.ScaleTo(1, PopSeconds).From(0.8f).Eased(Easing.OutBack);
    }

    public void SetMessageText(Phrase bodyText, Phrase? buttonText = null)
    {
        _bodyLabel.Phrase = bodyText;
        if (buttonText is not null)
            _mainButton.Label.Phrase = buttonText;
    }

    /// <summary>The picture that crowns a message with a button.</summary>
    public void SetSubject(Sprite? picture) => _subject.Sprite = picture;

    public void SetSize(Vec2 size) => Size = size;
}
