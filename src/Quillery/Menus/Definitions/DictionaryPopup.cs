/*
 * Shows the definitions of a list of words, one page at a time. Each showing removes duplicates,
 * looks up all the definitions, opens the last word and then refreshes the strip and the letter
 * tiles. An arrow click moves _currentPageIndex, swaps the two page widgets and slides one out as
 * the other slides in. Whatever changes the index must call ShowPlaceInList afterwards, since
 * titles, arrows and progress are all derived from it.
 */
using Quillery.Ui;
using Quillery.Ui.Behaviours;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Definitions;

/// <summary>What some words mean, a page for each. Its input is the list of words, and it opens on the last.</summary>
internal sealed class DictionaryPopup : Popup<IReadOnlyList<string>>
{
    public static readonly PopupKey<IReadOnlyList<string>> Key = new(MenuIds.Dictionary);

    private const float PageHeight = 510;
    private const float TileSide = 112;
    private const float SlideSeconds = 0.15f;
    private const float SideTitleWidth = 200;
    private const float ShowcaseHeight = 190;
    private const float ShowcaseInset = 24;

    // The strip under the page: an arrow at either end, the neighbouring words just inside them, and in the middle the
    // current word over its place in the list.
    private const float NavigationHeight = 84;
    private const float ArrowInset = 48;
    private const float SideTitleInset = 112;
    private const float HalfLine = 22;

    private readonly Row _currentWord = Kit.Row(10).With(new ScaleToFit());
    private readonly Label _leftTitle = Title(Kit.LeastTextSize, SideTitleWidth, Palette.SoftInk)
        .Aligned(Anchor.Left)
        .Docked(Anchor.Left, SideTitleInset, 0);
    private readonly Label _centerTitle = Title(Kit.LeastTextSize, 240, Palette.Ink).At(0, HalfLine);
    private readonly Label _rightTitle = Title(Kit.LeastTextSize, SideTitleWidth, Palette.SoftInk)
        .Aligned(Anchor.Right)
        .Docked(Anchor.Right, -SideTitleInset, 0);
    private readonly Label _progressText = Kit.Text("", Kit.LeastTextSize, 200, Palette.SoftInk).At(0, -HalfLine);
    private readonly UIButton _leftButton = Kit.GlyphButton(Sprites.ArrowLeft, Palette.Sky)
        .Named("previous")
        .At(Anchor.Left, ArrowInset, 0);
    private readonly UIButton _rightButton = Kit.GlyphButton(Sprites.ArrowRight, Palette.Sky)
        .Named("next")
        .At(Anchor.Right, -ArrowInset, 0);
    /// <summary>
    /// The page in view, or sliding into view. It trades places with _sparePage at each move, so
    /// two widgets serve any number of words.
    /// </summary>
    private PageWidget _page = new();
    private PageWidget _sparePage = new PageWidget().Inactive();
    private List<string> _foundWords = [];
    private Dictionary<string, string> _wordsWithDefinitions = [];
    /// <summary>
    /// A place in _foundWords, counted from 0; -1 when the list is empty.
    /// </summary>
    private int _currentPageIndex;
    private Tween? _pageMove;

    public DictionaryPopup()
    {
        // Subscribed here and not in OnShowing, where a second showing would add the handlers
        // again.
        _leftButton.Clicked += () => OnArrowClick(-1);
        _rightButton.Clicked += () => OnArrowClick(1);
    }

    protected override Node Build() =>
        Kit.Dialog(
            Localized("Dictionary"),
            onClose: () => Hide(cancelled: false),
            Kit.Showcase(
                ShowcaseHeight,
                new Sunburst(1000).Faded(0.16f),
                new Node().Stretched(ShowcaseInset).With(_currentWord)
            ),
            Kit.Card(Dialog.ContentWidth, PageHeight)
                .With(
                    new Node { ClipsChildren = true }
                        .Stretched()
                        .With(_page, _sparePage)
                ),
            new Node()
                .Sized(Dialog.ContentWidth, NavigationHeight)
                .With(_leftButton, _leftTitle, _centerTitle, _progressText, _rightTitle, _rightButton)
        );

    protected override void OnShowing(IReadOnlyList<string> input)
    {
        // The order matters: the index is set from the new list, and the strip is drawn from the
        // index.
        InitWordsData(input);
        ResetPages();
        ShowPlaceInList();
    }

    private static Label Title(float size, float width, Color color)
    {
        var title = Kit.Text("", size, width, color);
        title.Capitals = true;
        return title;
    }

    /// <summary>
    /// The word that many places from the current one, or empty text beyond either end of the list,
    /// which CanSwitchPage takes to mean that there is no page.
    /// </summary>
    private string WordAt(int offset) => _foundWords.ElementAtOrDefault(_currentPageIndex + offset) ?? "";

    private bool CanSwitchPage(int offset) => WordAt(offset) != "";

    private void InitWordsData(IEnumerable<string> words)
    {
        // ToDictionary throws on a repeated key, so duplicates go first. Distinct keeps the first
        // of each: cat, dog, cat becomes cat, dog.
        _foundWords = [.. words.Distinct()];
        _wordsWithDefinitions = _foundWords.ToDictionary(
            word => word,
            Stage.Find<LocalWordDictionary>()!.GetWordDefinition
        );
    }

    private void ResetPages()
    {
        // Finishes a slide that is still running, so that the page about to be filled is at rest
        // in the middle and the other one is hidden.
        _pageMove?.Complete();
        _currentPageIndex = _foundWords.Count - 1;
        // With no words, WordAt gives empty text, which has no entry, so the page is left blank.
        _page.UpdateText(_wordsWithDefinitions.GetValueOrDefault(WordAt(0), ""));
    }

    private void OnArrowClick(int offset)
    {
        // During a slide the spare page is still on its way out, and another move would bring it
        // back in halfway.
        if (!CanSwitchPage(offset) || _pageMove is { IsActive: true })
            return;

        MovePage(offset);
        ShowPlaceInList();
    }

    /// <summary>
    /// The caller has checked that there is a word at the offset, so the definition can be read by
    /// key. The new page starts one width to the right for 1 and one to the left for -1.
    /// </summary>
    private void MovePage(int offset)
    {
        _currentPageIndex += offset;
        (_page, _sparePage) = (_sparePage, _page);
        (_page.X, _page.Active) = (_page.Width * offset, true);
        _page.UpdateText(_wordsWithDefinitions[WordAt(0)]);
        // After the swap, _sparePage is the page that leaves.
        AnimateMovePage(_sparePage, _page);
    }

    /// <summary>
    /// The new page must already stand at its starting place, since the old one's target is the
    /// opposite of it. With a width of 600 and an offset of 1, the new page goes from 600 to 0 and
    /// the old one from 0 to -600.
    /// </summary>
    private void AnimateMovePage(PageWidget currentPage, PageWidget newPage) =>
        _pageMove = this.Sequence()
            .Append(newPage.MoveXTo(0, SlideSeconds))
            .Join(currentPage.MoveXTo(-newPage.X, SlideSeconds))
            .OnComplete(() => currentPage.Active = false);

    private void ShowPlaceInList()
    {
        SetArrows();
        UpdatePageTitles();
        UpdateProgressText();
    }

    /// <summary>
    /// An arrow is hidden at its end of the list; with a single word both are.
    /// </summary>
    private void SetArrows() => (_leftButton.Active, _rightButton.Active) = (CanSwitchPage(-1), CanSwitchPage(1));

    private void UpdatePageTitles()
    {
        (_leftTitle.Text, _centerTitle.Text, _rightTitle.Text) = (WordAt(-1), WordAt(0), WordAt(1));
        // A neighbouring word too long for its side is left out there; its arrow still leads to it.
        (_leftTitle.Active, _rightTitle.Active) = (!_leftTitle.Overflows, !_rightTitle.Overflows);
        // The tiles of the previous word go first, or the new letters would be added after them.
        _currentWord.DestroyChildren();
        _currentWord.Add(WordAt(0).Select(letter => Kit.LetterTile($"{letter}", TileSide)));
    }

    /// <summary>
    /// Counted from 1: the last of three words shows 3/3, and an empty list, with its index of -1,
    /// shows 0/0.
    /// </summary>
    private void UpdateProgressText() => _progressText.Text = $"{_currentPageIndex + 1}/{_foundWords.Count}";
}
