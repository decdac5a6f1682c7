using Quillery.DailyPuzzle.Score;
using Quillery.Menus.Root;
using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle.Collection;

/// <summary>The month's pictures, and the way into today's puzzle.</summary>
internal sealed class DailyPuzzleScreen : Screen
{
    public const int TileCount = 6;

    private const float OpeningScale = 0.1f;
    private const float OpeningSeconds = 0.25f;
    private const float ButtonsLine = 230;

    private readonly Node _album = new Node().At(0, 60);
    private readonly Image _header = new Image().Sized(960, 250);
    private readonly Label _monthTitle = Kit.Caption("", 76, 520).At(0, 4);
    private readonly Label _playMonth = Kit.Text("", 34, 104, Color.White).At(0, 38);
    private readonly Label _playDay = Kit.Text("", 62, 104).At(0, -17);
    private readonly List<DailyPuzzleTile> _tiles =
    [
        .. Enumerable.Range(0, TileCount).Select(_ => new DailyPuzzleTile()),
    ];

    private readonly Box _doneLabel = Kit.GlassPanel(860, 104)
        .Named("puzzle done")
        .With(Kit.Tick(68).At(Anchor.Left, 60, 0), Kit.Caption(Localized("daily_puzzle_done"), 44, 700).At(36, 0));

    public event Action? OnPlayButtonClick;
    public event Action? OnBackButtonClick;
    public event Action? OnCollectionButtonClick;

    /// <summary>A picture is complete; carries the coin on its tile.</summary>
    public event Action<Node>? OnItemProgressBarFilling;

    public void Setup(DailyPuzzlePanelData data)
    {
        var monthId = UIController.GetMonthByNumber(Clock.Now.Month);
        var monthName = Localized($"month_{monthId}");
        UIController.Instance.SetBackground(Sprite.Load($"backgrounds/daily_{monthId}"), delay: 0);
        (_header.Sprite, _monthTitle.Phrase) = (data.Month?.Header, monthName);
        _doneLabel.Active = data.IsCompletedToday;
        _playMonth.Text = $"{monthName}"[..3].ToUpperInvariant();
        _playDay.Text = $"{Clock.Now.Day}";

        foreach (var (position, tile) in _tiles.Index())
        {
            tile.Active = position < data.TilesDatas.Count;
            if (tile.Active)
                tile.Setup(data.TilesDatas[position], coin => OnItemProgressBarFilling?.Invoke(coin));
        }
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        _album.KillTweens();
        _album.ScaleTo(1, OpeningSeconds).From(OpeningScale);
        DailyPuzzlesScoreWidget.Shared?.SetVisible(false, animated: false);
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        _tiles.ForEach(tile => tile.Finish());
    }

    protected override Node Build() =>
        new Node().With(
            TopBar.CornerButton(Sprites.Back, "back", () => OnBackButtonClick?.Invoke()),
            Kit.Caption(Localized("daily_puzzle_unlock_panel_name"), 54, 440).At(Anchor.Top, 0, -TopBar.MiddleLine),
            _album.With(
                Kit.Panel(1000, 990).With(Kit.Grid(3, DailyPuzzleTile.TileSize, 22, _tiles).At(0, -30)),
                _header.At(0, 500).With(_monthTitle)
            ),
            _doneLabel.At(Anchor.Bottom, 0, 430),
            Kit.Row(56, CollectionButton(), PlayButton()).At(Anchor.Bottom, 0, ButtonsLine)
        );

    private UIButton CollectionButton() =>
        Kit.FeatureButton(Sprites.Book, Localized("daily_puzzle_collection"), () => OnCollectionButtonClick?.Invoke())
            .Named("collection");

    private UIButton PlayButton()
    {
        var button = Kit.GoButton(Localized("daily_puzzle_play"), () => OnPlayButtonClick?.Invoke(), 600, 184);
        button.Label.Stretched(210, 0, 60, 0);
        var leaf = Kit.Icon(Sprite.Load("sprites/daily_puzzle/date"), 150).With(_playMonth, _playDay);
        return button.Named("play puzzle").Showing(leaf.At(Anchor.Left, 130, 0));
    }
}
