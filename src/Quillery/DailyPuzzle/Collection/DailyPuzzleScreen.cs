/*
 * Shows the month's pictures as tiles on an album, with buttons for going back, the collection and
 * today's puzzle. Build places nodes that are held in fields, and Setup refills those same nodes
 * each time the screen is about to open. Clicks and completed pictures leave as events for the
 * model to answer. A tile's gain animation begins in Setup, and Hide finishes whatever is still
 * running.
 */
using Quillery.DailyPuzzle.Score;
using Quillery.Menus.Root;
using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle.Collection;

/// <summary>The month's pictures, and the way into today's puzzle.</summary>
internal sealed class DailyPuzzleScreen : Screen
{
    /// <summary>
    /// The tiles are built once and reused. Setup fills at most this many, so a picture at position
    /// 6 or later would not be shown.
    /// </summary>
    public const int TileCount = 6;

    private const float OpeningScale = 0.1f;
    private const float OpeningSeconds = 0.25f;
    private const float ButtonsLine = 230;
    private const float DoneLine = 430;

    // The album sits a little above the middle; its tiles below its own, to leave the header room at its top edge.
    private const float AlbumY = 60;
    private const float TilesY = -30;
    private const float HeaderY = 500;
    private const float HeaderWidth = 960;
    private const float HeaderHeight = 250;

    // The done label's tick sits in from its left end, its text just right of the middle to clear it.
    private const float DoneTickInset = 60;
    private const float DoneTextX = 36;

    // The play button shows a calendar leaf at its left and its caption in the room beside it.
    private const float LeafX = 130;
    /// <summary>
    /// Insets of the caption: on the 600-wide button, 210 and 60 leave it 330.
    /// </summary>
    private const float CaptionLeft = 210;
    private const float CaptionRight = 60;
    private static readonly Vec2 MonthOnLeaf = (0, 38);
    private static readonly Vec2 DayOnLeaf = (0, -17);

    private readonly Node _album = new Node().At(0, AlbumY);
    private readonly Image _header = new Image().Sized(HeaderWidth, HeaderHeight);
    private readonly Label _monthTitle = Kit.Caption("", 76, 520).At(0, 4);
    private readonly Label _playMonth = Kit.Text("", 34, 104, Color.White).At(MonthOnLeaf);
    private readonly Label _playDay = Kit.Text("", 62, 104).At(DayOnLeaf);
    private readonly List<DailyPuzzleTile> _tiles =
    [
        .. Enumerable.Range(0, TileCount).Select(_ => new DailyPuzzleTile()),
    ];

    private readonly Box _doneLabel = Kit.GlassPanel(860, 104)
        .Named("puzzle done")
        .With(
            Kit.Tick(68).At(Anchor.Left, DoneTickInset, 0),
            Kit.Caption(Localized("daily_puzzle_done"), 44, 700).At(DoneTextX, 0)
        );

    public event Action? OnPlayButtonClick;
    public event Action? OnBackButtonClick;
    public event Action? OnCollectionButtonClick;

    /// <summary>A picture is complete; carries the coin on its tile.</summary>
    public event Action<Node>? OnItemProgressBarFilling;

    public void Setup(DailyPuzzlePanelData data)
    {
        // Taken from the clock, not from data.Month, so title and background are set even when the
        // month is null and the header gets no sprite.
        var monthId = UIController.GetMonthByNumber(Clock.Now.Month);
        var monthName = Localized($"month_{monthId}");
        UIController.Instance.SetBackground(Sprite.Load($"backgrounds/daily_{monthId}"), delay: 0);
        (_header.Sprite, _monthTitle.Phrase) = (data.Month?.Header, monthName);
        _doneLabel.Active = data.IsCompletedToday;
        // Needs a month name of at least three characters: "August" becomes "AUG".
        _playMonth.Text = $"{monthName}"[..3].ToUpperInvariant();
        _playDay.Text = $"{Clock.Now.Day}";

        foreach (var (position, tile) in _tiles.Index())
        {
            // With four pictures, tiles 0 to 3 are active; the others have no data to index and
            // must skip Setup.
            tile.Active = position < data.TilesDatas.Count;
            if (tile.Active)
                tile.Setup(data.TilesDatas[position], coin => OnItemProgressBarFilling?.Invoke(coin));
        }
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        // A quick reopening could find the last scaling still running, and two tweens would then
        // drive one scale.
        _album.KillTweens();
        _album.ScaleTo(1, OpeningSeconds).From(OpeningScale);
        // Stays out of sight until a tile's stars take flight, when the tile shows it again.
        DailyPuzzlesScoreWidget.Shared?.SetVisible(false, animated: false);
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        // Completing the gains rather than dropping them still raises OnItemProgressBarFilling for
        // a picture that the new stars filled.
        _tiles.ForEach(tile => tile.Finish());
    }

    /// <summary>
    /// The lambdas read each event at the click, so handlers added or removed after Build count.
    /// </summary>
    protected override Node Build() =>
        new Node().With(
            TopBar.CornerButton(Sprites.Back, "back", () => OnBackButtonClick?.Invoke()),
            Kit.Caption(Localized("daily_puzzle_unlock_panel_name"), 54, 440).At(Anchor.Top, 0, -TopBar.MiddleLine),
            _album.With(
                Kit.Panel(1000, 990).With(Kit.Grid(3, DailyPuzzleTile.TileSize, 22, _tiles).At(0, TilesY)),
                _header.At(0, HeaderY).With(_monthTitle)
            ),
            _doneLabel.At(Anchor.Bottom, 0, DoneLine),
            Kit.Row(56, CollectionButton(), PlayButton()).At(Anchor.Bottom, 0, ButtonsLine)
        );

    private UIButton CollectionButton() =>
        Kit.FeatureButton(Sprites.Book, Localized("daily_puzzle_collection"), () => OnCollectionButtonClick?.Invoke())
            .Named("collection");

    private UIButton PlayButton()
    {
        var button = Kit.GoButton(Localized("daily_puzzle_play"), () => OnPlayButtonClick?.Invoke(), 600, 184);
        button.Label.Stretched(CaptionLeft, 0, CaptionRight, 0);
        // Setup writes the date onto this leaf through the two label fields.
        var leaf = Kit.Icon(Sprite.Load("sprites/daily_puzzle/date"), 150).With(_playMonth, _playDay);
        return button.Named("play puzzle").Showing(leaf.At(Anchor.Left, LeafX, 0));
    }
}
