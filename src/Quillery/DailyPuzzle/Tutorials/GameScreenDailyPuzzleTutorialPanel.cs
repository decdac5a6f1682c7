using Quillery.Levels;
using Quillery.Mechanics.Butterflies;
using Quillery.Play.Screens;
using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle.Tutorials;

/// <summary>The daily puzzle's lessons on the game screen. The hints are locked while one is up.</summary>
internal sealed class GameScreenDailyPuzzleTutorialPanel : Node
{
    private const float PopSeconds = 0.3f;
    private const float ShadeStrength = 0.5f;

    // The request is a strip under the top bar and the daily puzzle's score, with room for two lines.
    private const float RequestTop = 219;
    private const float RequestWidth = 1000;
    private const float RequestHeight = 150;

    // The message stands above the target's badge, the butterfly at its left, the text beside it and its button below.
    private const float MessageLine = 660;
    private const float MessageWidth = 1040;
    private const float MessageHeight = 360;
    private const float OkLine = 90;
    private static readonly Vec2 ButterflyPlace = (-380, 60);
    private static readonly Vec2 MessageTextPlace = (110, 60);

    private readonly GameScreen _screen;
    private readonly Label _request = Kit.Paragraph(size: 46).Wrapped(920, 104).At(0, 4);
    private readonly Label _message = Kit.Paragraph(size: 48).Wrapped(720, 170).At(MessageTextPlace);
    private readonly Node _requestPanel;
    private readonly Node _messagePanel;
    private readonly UIButton _fadeButton;
    private Action? _onClick;

    public GameScreenDailyPuzzleTutorialPanel(GameScreen screen)
    {
        (_screen, SortOrder) = (screen, SortOrders.Lifted + 2);

        // The request leaves the board and the wheel free. The message leaves the score and the butterfly's flight in
        // sight, and lies above the target's badge and wide enough to hide the bulb's, with its button inside.
        _requestPanel = Kit.Panel(RequestWidth, RequestHeight).At(Anchor.Top, 0, -RequestTop).With(_request).Inactive();
        _messagePanel = new Box(Styles.Panel)
            .Sized(MessageWidth, MessageHeight)
            .At(Anchor.Bottom, 0, MessageLine + AdjustRectTransformForSafeArea.BannerRoom)
            .With(
                Kit.Icon(ButterflyReferenceConfig.Icon, 180).At(ButterflyPlace),
                _message,
                Kit.GoButton(Localized("tutorial_got_it"), Click, 420, 132)
                    .Named("tutorial ok")
                    .At(Anchor.Bottom, 0, OkLine)
            );
        _fadeButton = Kit.Pressable(onClick: Click).Named("tutorial shade").Inactive();
        _fadeButton.Add(new Box(Palette.Shade).Stretched().Faded(ShadeStrength), _messagePanel);
        this.Stretched().Add(_requestPanel, _fadeButton.Stretched(0, 0, 0, -AdjustRectTransformForSafeArea.BannerRoom));
    }

    /// <summary>Dims all but the wheel and this word's cells.</summary>
    public void SetInputWordView(WordData word, Phrase text)
    {
        SetSpotlight(true);
        _screen.WordBoardGrid.GetWordGridCells(word).ForEach(cell => cell.SetActiveFade(false, 0));
        _screen.SetHintInputEnabled(false);
        (_request.Phrase, _requestPanel.Active) = (text, true);
    }

    /// <summary>Shows a message that a click anywhere answers.</summary>
    public void ShowTutorialMessageClickablePanelWithText(Phrase message, Action onClick)
    {
        _screen.SetHintInputEnabled(false);
        (_message.Phrase, _onClick, _fadeButton.Active) = (message, onClick, true);
        _messagePanel.ScaleTo(1, PopSeconds).From(0.8f).Eased(Easing.OutBack);
    }

    public void FinishInputWordTutorialToCatchButterflyInDailyPuzzle()
    {
        SetSpotlight(false);
        _screen.SetHintInputEnabled(true);
        _requestPanel.Active = false;
    }

    public void HideMessage()
    {
        _screen.SetHintInputEnabled(true);
        _fadeButton.Active = false;
    }

    private void Click()
    {
        HideMessage();
        _onClick?.Invoke();
    }

    private void SetSpotlight(bool isOn)
    {
        _screen.SetFade(isOn);
        _screen.SetWordBoardCellsFade(isOn);
        _screen.LiftWheel(isOn);
        _screen.WordBoardGrid.SortOrder = isOn ? SortOrders.Lifted : null;
    }
}
