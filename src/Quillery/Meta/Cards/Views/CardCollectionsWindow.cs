using Quillery.Infrastructure.Windows;
using Quillery.Saving.Progress;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>Every collection as an album on a shelf, under the player's totals.</summary>
internal sealed class CardCollectionsWindow : ModalWindow
{
    private const float OpeningSeconds = 0.5f;

    // The sheet leaves the top bar free; the totals run along its top, under the title, and the shelves fill the rest.
    private const float SideMargin = 36;
    private const float SheetTop = 250;
    private const float SheetBottom = 50;
    private const float TotalsDrop = 156;
    private const float ShelvesTop = 234;
    private const float ShelvesBottom = 52;
    private const float ShelvesInset = 4;

    // Each total is a card with its picture at the left and its count beside it.
    private const float TotalWidth = 296;
    private const float TotalHeight = 100;
    private static readonly Vec2 TotalIconPlace = (-86, 8);
    private static readonly Vec2 TotalCountPlace = (52, 4);
    private static readonly Vec2 CloseFromCorner = (-40, -26);

    private readonly Node _sheet = new Box(Styles.Panel).Stretched(SideMargin, SheetTop, SideMargin, SheetBottom);
    private readonly Label _collectionsCollectedCounterText = CounterText();
    private readonly Label _cardCollectedCounterText = CounterText();
    private readonly Label _fragmentsCountText = CounterText();
    private readonly Column _cardCollectionsParent = new() { Padding = new Padding(0, 10, 0, 20) };

    [Inject]
    private readonly IProgressProvider _progress = null!;

    [Inject]
    private readonly ICardCollectionsFactory _factory = null!;

    [Inject]
    private readonly ICardCollectionService _collections = null!;

    private CardCollectionsData Held => _progress.ProgressData.CardCollectionsData;

    protected override Node Build() =>
        Kit.Shade()
            .With(
                _sheet.With(
                    Kit.Row(
                            24,
                            Counter(CardAssets.Album, _collectionsCollectedCounterText),
                            Counter(CardAssets.Fan, _cardCollectedCounterText),
                            Counter(CardAssets.Fragment, _fragmentsCountText)
                        )
                        .At(Anchor.Top, 0, -TotalsDrop),
                    new Box(Styles.Well)
                        .Stretched(SideMargin, ShelvesTop, SideMargin, ShelvesBottom)
                        .With(
                            new ScrollView(_cardCollectionsParent) { Name = "shelves", ClipRadius = 32 }.Stretched(
                                ShelvesInset
                            )
                        ),
                    Kit.TitlePlate(Localized("card_collections_title")).At(Anchor.Top, 0, 0),
                    Kit.CloseButton(Close).At(Anchor.TopRight, CloseFromCorner.X, CloseFromCorner.Y)
                )
            );

    // The shelves are made, and their pictures decoded, before the window first draws. A shelf that fails is logged
    // and left out, and the window shows the others.
    public override async Task Show()
    {
        // Making the shelves for the first time is as much as a frame can take, on top of making the window.
        await Wait.Frame(Lifetime);
        var shelves = _factory.Create(_cardCollectionsParent);
        shelves.Forget();
        await Task.WhenAny(shelves);
        await Pictures.Preload(this);
        await base.Show();
    }

    protected override Task Initialize()
    {
        _sheet.Scaled(0.5f).ScaleTo(1, OpeningSeconds).Eased(Easing.OutBack);
        ShowFragments();
        _collectionsCollectedCounterText.Text = $"{_collections.CollectedCollections}/{_collections.MaxCollections}";
        _cardCollectedCounterText.Text = $"{_collections.CollectedCards}/{_collections.MaxCards}";
        return Task.CompletedTask;
    }

    protected override void SubscribeUpdates() => Held.Changed += ShowFragments;

    protected override void UnsubscribeUpdates() => Held.Changed -= ShowFragments;

    private static Label CounterText() => Kit.Text("", 48, 160);

    private static Box Counter(Sprite icon, Label text) =>
        Kit.Card(TotalWidth, TotalHeight).With(Kit.Icon(icon, 104).At(TotalIconPlace), text.At(TotalCountPlace));

    private void ShowFragments() => _fragmentsCountText.Text = $"{Held.FragmentsCount}";
}
