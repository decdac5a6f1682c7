/*
 * Builds the whole album cover once in its constructor and later fills it from a
 * CardCollectionData. Initialize has to come first, because it stores the data that Setup,
 * SetupName and a tap all read. Setup can then run again whenever the data changes. A tap opens
 * the collection's window and hands the same data object on to it.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>An unlocked collection's album: its cover picture, progress and reward. A tap opens it.</summary>
internal sealed class CardCollectionAvailableView : Node
{
    private const float WindowY = 4;
    private const float RewardIconSize = 104;

    // Along the cover's foot: the progress, or the tag that says the collection is complete, with the reward at the
    // right, its amount under its icon.
    private const float FootLine = 48;
    private const float ProgressX = -30;
    private const float CompletedX = -40;
    private static readonly Vec2 RewardIconPlace = (118, 76);
    private static readonly Vec2 RewardAmountPlace = (122, 30);

    /// <summary>The new card's mark stands at the top right of the window.</summary>
    private static readonly Vec2 NewMarkPlace = (-40, -96);

    /// <summary>
    /// Ink is only the outline until Setup replaces it with the edge of the collection's own
    /// colour.
    /// </summary>
    private readonly Label _nameText = AlbumCover.Title(Palette.Ink);
    private readonly Image _icon = new();
    private readonly ProgressBar _progress = Kit.ProgressBar(190, 54, Palette.Gold, onPicture: true);
    private readonly Pill _collectionCompleted = Kit.Tag(Localized("card_collection_complete"));
    private readonly Pill _markHasNewCard = CardAssets.NewMark();
    private readonly Label _rewardAmountText = Kit.Caption("", 38, 100);
    /// <summary>
    /// Kept in a field because Setup recolours it, and Details locks it while the window opens.
    /// </summary>
    private readonly UIButton _detailedButton;

    [Inject]
    private readonly IWindowService _windows = null!;

    /// <summary>
    /// Null until Initialize; the methods that read it do not check.
    /// </summary>
    private CardCollectionData _data = null!;

    public CardCollectionAvailableView()
    {
        Size = AlbumCover.Size;
        _detailedButton = Add(
            Kit.Pressable(AlbumCover.Style(Palette.Accent), () => Details().Forget())
                .Stretched()
                .Showing(
                    AlbumCover.Spine(),
                    _nameText,
                    new Box(Palette.Paper, radius: 28)
                        .Sized(AlbumCover.WindowWidth)
                        .At(AlbumCover.FaceX, WindowY)
                        .With(CardAssets.Framed(_icon, 230)),
                    _progress.At(Anchor.Bottom, ProgressX, FootLine),
                    _collectionCompleted.At(Anchor.Bottom, CompletedX, FootLine),
                    RewardIconParent.At(Anchor.Bottom, RewardIconPlace.X, RewardIconPlace.Y),
                    _rewardAmountText.At(Anchor.Bottom, RewardAmountPlace.X, RewardAmountPlace.Y),
                    _markHasNewCard.At(Anchor.TopRight, NewMarkPlace.X, NewMarkPlace.Y)
                )
        );
    }

    /// <summary>
    /// Left empty by this class, which writes only the amount below it. The icon has to be added as
    /// a child from outside.
    /// </summary>
    public Node RewardIconParent { get; } = new Node().Sized(RewardIconSize);

    public void Initialize(CardCollectionData data)
    {
        _data = data;
        SetupName();
    }

    /// <summary>
    /// Apart from Setup, so that the name can be set again without touching the rest of the cover.
    /// </summary>
    public void SetupName() => _nameText.Phrase = Localized(_data.NameKey);

    /// <summary>
    /// Brings everything but the name in line with the data. The progress bar and the completed tag
    /// share the cover's foot, so exactly one of them is active, chosen by Collected; a completed
    /// collection leaves the bar's count as it was.
    /// </summary>
    public void Setup()
    {
        _detailedButton.Style = AlbumCover.Style(_data.Color);
        _nameText.Outline = Styles.EdgeOf(_data.Color);
        _progress.Active = !_data.Collected;
        if (!_data.Collected)
            _progress.Showing(_data.CollectedCards.Count, _data.MaxCards);
        _collectionCompleted.Active = _data.Collected;
        HasNewCard(_data.HasNewCardInside);
        _rewardAmountText.Text = $"{_data.RewardAmount}";
        _icon.Sprite = _data.Sprite;
    }

    /// <summary>
    /// Lets the mark be switched alone, without a full Setup.
    /// </summary>
    public void HasNewCard(bool hasNewCard) => _markHasNewCard.Active = hasNewCard;

    public async Task Details()
    {
        // Locked across both awaits, so that a second tap cannot open the window again while the
        // first is still under way.
        _detailedButton.Interactable = false;
        var window = (CardCollectionWindow)await _windows.Open(WindowId.CardCollection);
        // Before Show, so that the window has its collection by the time it appears.
        window.Setup(_data);
        await window.Show();
        _detailedButton.Interactable = true;
    }
}
