using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>Either side of a card: a square picture between its stars and its name.</summary>
internal abstract class CardCollectionCardViewBase : Node
{
    public static readonly Vec2 CardSize = (248, 336);

    // Down the card: the stars over the top edge, the picture just below it and the name, or its pearls, at the foot.
    private const float StarsDrop = 2;
    private const float PictureDrop = 10;
    private const float PictureSide = 210;
    private const float NameLine = 58;

    // A name of two lines keeps them close, clear of the picture and of the card's lower edge.
    private const float NameLineSpacing = 1;
    private static readonly Vec2 NameBox = (266, 96);

    private static readonly Vec2 StarsSize = (168, 70);

    private readonly CardCollectionCardTitle _title;
    private readonly Label _titleLabel;
    private readonly CardCollectionCardRarityImage _rarityImage;

    // What the name's place shows while the name is kept back: three pearls, like the dots around the back's seal.
    private readonly Row _sparks = Kit.Row(
            18,
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(pearl => new Box(Color.White.WithAlpha(0.6f), BoxStyle.Round).Sized(pearl == 1 ? 24 : 16)),
            ]
        )
        .At(Anchor.Bottom, 0, NameLine)
        .Inactive();

    protected CardCollectionCardViewBase(BoxStyle style, Color titleColor)
    {
        var title = _titleLabel = Kit.Text("", Kit.LeastTextSize, color: titleColor)
            .Wrapped(NameBox.X, NameBox.Y)
            .At(Anchor.Bottom, 0, NameLine);
        title.LineSpacing = NameLineSpacing;
        var stars = new Image { Size = StarsSize }.At(Anchor.Top, 0, -StarsDrop);
        Size = CardSize;
        Add(
            new Box(style).Stretched(),
            CardAssets.Framed(Picture, PictureSide).Docked(Anchor.Top, 0, -PictureDrop),
            title,
            _sparks,
            stars
        );
        _title = Attach(new CardCollectionCardTitle(title));
        _rarityImage = Attach(new CardCollectionCardRarityImage(stars));
    }

    protected Image Picture { get; } = new();

    public void SetRarity(Sprite? sprite) => _rarityImage.SetImage(sprite);

    public void SetTitle(Phrase title) => _title.SetText(title);

    /// <summary>A card dealt face down keeps its name for the moment it turns.</summary>
    public void HideTitle() => (_titleLabel.Active, _sparks.Active) = (false, true);
}

/// <summary>A card that the player holds.</summary>
internal sealed class FaceUpCard : CardCollectionCardViewBase
{
    /// <summary>On the picture's lower edge, clear of the name and within the card in every language.</summary>
    private const float NewMarkDrop = 198;

    public FaceUpCard()
        : base(Styles.Card with { Border = (Palette.Gold, 4) }, Palette.Ink)
    {
        var glow = Add(Kit.Glow(CardSize.Y * 2).Inactive());
        glow.SiblingIndex = 0;
        Glow = Attach(new CardCollectionCardGlow(glow));
        MainImage = Attach(new CardCollectionCardMainImage(Picture));
        NewMark = Attach(new CardCollectionNewMark(Add(CardAssets.NewMark().At(Anchor.Top, 0, -NewMarkDrop))));
    }

    public CardCollectionCardGlow Glow { get; }

    public CardCollectionCardMainImage MainImage { get; }

    public CardCollectionNewMark NewMark { get; }
}

/// <summary>A card that is still missing.</summary>
internal sealed class FaceDownCard : CardCollectionCardViewBase
{
    public FaceDownCard()
        : base(Styles.Slab(Palette.Indigo, radius: 32, lip: 8), Color.White) => Picture.Sprite = CardAssets.Back;
}
