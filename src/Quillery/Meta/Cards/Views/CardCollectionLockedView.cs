using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>A locked collection's album: its name, and the level that opens it.</summary>
internal sealed class CardCollectionLockedView : Node
{
    // The window with the padlock is smaller than an open album's, above the level that opens it, which takes up to
    // three lines.
    private const float WindowY = 46;
    private const float WindowHeight = 164;
    private const float PadlockSize = 136;
    private const float UnlockLine = 88;
    private const float UnlockHeight = 150;

    /// <summary>The spine stands a little above the middle, as the window does.</summary>
    private const float SpineY = 6;

    private readonly Label _nameText = AlbumCover.Title(Palette.Disabled);
    private readonly Label _descriptionText = Kit.Caption("", Kit.LeastTextSize, edge: Styles.EdgeOf(Palette.Disabled));

    public CardCollectionLockedView()
    {
        Size = AlbumCover.Size;
        Add(
            new Box(AlbumCover.Style(Palette.Disabled)).Stretched(),
            AlbumCover.Spine().At(AlbumCover.SpineX, SpineY),
            _nameText,
            new Box(Palette.Ink.WithAlpha(0.2f), radius: 28)
                .Sized(AlbumCover.WindowWidth, WindowHeight)
                .At(AlbumCover.FaceX, WindowY)
                .With(Kit.Icon(Sprites.Padlock, PadlockSize)),
            _descriptionText.Wrapped(290, UnlockHeight).At(Anchor.Bottom, AlbumCover.FaceX, UnlockLine)
        );
    }

    public void SetName(Phrase name) => _nameText.Phrase = name;

    public void SetUnlockLevel(int level) => _descriptionText.Phrase = Localized("unlocked_on_level {0}", level);
}
