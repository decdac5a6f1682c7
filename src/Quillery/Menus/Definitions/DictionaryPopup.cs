using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Definitions;

/// <summary>What some words mean, a page for each. Its input is the list of words, and it opens on the last.</summary>
internal sealed class DictionaryPopup : Popup
{
    private const float PageHeight = 600;
    private const float SlideSeconds = 0.15f;

    private readonly Label _leftTitle = Title(34, 180, Palette.SoftInk).Docked(Anchor.Left);
    private readonly Label _centerTitle = Title(72, 390, Palette.Ink);
    private readonly Label _rightTitle = Title(34, 180, Palette.SoftInk).Docked(Anchor.Right);
    private readonly Label _progressText = Kit.Text("", 46, 200, Palette.SoftInk);
    private readonly UIButton _leftButton = Kit.GlyphButton(Sprites.ArrowLeft, Palette.Sky)
        .Named("previous")
        .At(-190, 0);
    private readonly UIButton _rightButton = Kit.GlyphButton(Sprites.ArrowRight, Palette.Sky).Named("next").At(190, 0);
    private PageWidget _page = new();
    private PageWidget _sparePage = new PageWidget().Inactive();
    private List<string> _foundWords = [];
    private int _currentPageIndex;
    private Tween? _pageMove;

    public DictionaryPopup()
    {
        _leftButton.Clicked += () => OnArrowClick(-1);
        _rightButton.Clicked += () => OnArrowClick(1);
    }

    protected override Node Build() =>
        Kit.Dialog(
            Localized("Dictionary"),
            onClose: () => Hide(cancelled: false),
            new Node().Sized(Dialog.ContentWidth, 70).With(_leftTitle, _centerTitle, _rightTitle),
            Kit.Card(Dialog.ContentWidth, PageHeight)
                .With(
                    new Node { ClipsChildren = true }
                        .Stretched()
                        .With(_page, _sparePage)
                ),
            new Node().Sized(Dialog.ContentWidth, 96).With(_leftButton, _progressText, _rightButton)
        );

    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        _pageMove?.Complete();
        _foundWords = [.. ((IEnumerable<string>)inData![0]).Distinct()];
        ShowPage(_foundWords.Count - 1);
    }

    private static Label Title(float size, float width, Color color)
    {
        var title = Kit.Text("", size, width, color);
        title.Capitals = true;
        return title;
    }

    private string WordAt(int index) => _foundWords.ElementAtOrDefault(index) ?? "";

    private bool CanSwitchPage(int offset) => WordAt(_currentPageIndex + offset) != "";

    private void ShowPage(int index)
    {
        _currentPageIndex = index;
        _page.UpdateText(Stage.Find<LocalWordDictionary>()!.GetWordDefinition(WordAt(index)));
        (_leftTitle.Text, _centerTitle.Text, _rightTitle.Text) = (WordAt(index - 1), WordAt(index), WordAt(index + 1));
        (_leftButton.Active, _rightButton.Active) = (CanSwitchPage(-1), CanSwitchPage(1));
        _progressText.Text = $"{index + 1}/{_foundWords.Count}";
    }

    private void OnArrowClick(int offset)
    {
        if (!CanSwitchPage(offset) || _pageMove is { IsActive: true })
            return;

        (_page, _sparePage) = (_sparePage, _page);
        (_page.X, _page.Active) = (_page.Width * offset, true);
        _pageMove = this.Sequence()
            .Append(_page.MoveXTo(0, SlideSeconds))
            .Join(_sparePage.MoveXTo(-_page.X, SlideSeconds))
            .OnComplete(() => _sparePage.Active = false);
        ShowPage(_currentPageIndex + offset);
    }
}
