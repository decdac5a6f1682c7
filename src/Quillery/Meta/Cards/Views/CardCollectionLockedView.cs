using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>A locked collection's album: its name, and the level that opens it.</summary>
internal sealed class CardCollectionLockedView : Node
{
    private readonly Label _nameText = AlbumCover.Title(Palette.Disabled);
    private readonly Label _descriptionText = Kit.Caption("", 36, edge: Styles.EdgeOf(Palette.Disabled));

    public CardCollectionLockedView()
    {
        Size = AlbumCover.Size;
        Add(
            new Box(AlbumCover.Style(Palette.Disabled)).Stretched(),
            AlbumCover.Spine().At(30, 6),
            _nameText,
            new Box(Palette.Ink.WithAlpha(0.2f), radius: 28)
                .Sized(246, 214)
                .At(AlbumCover.FaceX, 22)
                .With(Kit.Icon(Sprites.Padlock, 170)),
            _descriptionText.Wrapped(270, 96).At(Anchor.Bottom, AlbumCover.FaceX, 74)
        );
    }

    public void SetName(Phrase name) => _nameText.Phrase = name;

    public void SetUnlockLevel(int level) => _descriptionText.Phrase = Localized("unlocked_on_level {0}", level);
}
