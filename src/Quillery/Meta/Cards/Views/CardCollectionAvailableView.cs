using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>An unlocked collection's album: its cover picture, progress and reward. A tap opens it.</summary>
internal sealed class CardCollectionAvailableView : Node
{
    private readonly Label _nameText = AlbumCover.Title(Palette.Ink);
    private readonly Image _icon = new();
    private readonly ProgressBar _progress = Kit.ProgressBar(190, 54, Palette.Gold, onPicture: true);
    private readonly Pill _collectionCompleted = Kit.Tag(Localized("card_collection_complete"), 200);
    private readonly Pill _markHasNewCard = CardAssets.NewMark();
    private readonly Label _rewardAmountText = Kit.Caption("", 38, 100);
    private readonly UIButton _detailedButton;

    [Inject]
    private readonly IWindowService _windows = null!;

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
                        .Sized(246)
                        .At(AlbumCover.FaceX, 4)
                        .With(CardAssets.Framed(_icon, 230)),
                    _progress.At(Anchor.Bottom, -30, 48),
                    _collectionCompleted.At(Anchor.Bottom, -40, 48),
                    RewardIconParent.At(Anchor.Bottom, 118, 76),
                    _rewardAmountText.At(Anchor.Bottom, 122, 30),
                    _markHasNewCard.At(Anchor.TopRight, -40, -96)
                )
        );
    }

    public Node RewardIconParent { get; } = new Node().Sized(104);

    public void Initialize(CardCollectionData data)
    {
        _data = data;
        SetupName();
    }

    public void SetupName() => _nameText.Phrase = Localized(_data.NameKey);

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

    public void HasNewCard(bool hasNewCard) => _markHasNewCard.Active = hasNewCard;

    public async Task Details()
    {
        _detailedButton.Interactable = false;
        var window = (CardCollectionWindow)await _windows.Open(WindowId.CardCollection);
        window.Setup(_data);
        await window.Show();
        _detailedButton.Interactable = true;
    }
}
