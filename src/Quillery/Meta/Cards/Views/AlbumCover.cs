using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>What the tiles of locked and unlocked collections have in common.</summary>
internal static class AlbumCover
{
    /// <summary>The middle of what the spine leaves free.</summary>
    public const float FaceX = 14;

    /// <summary>The width of the window in the face, which shows the cover's picture or the padlock.</summary>
    public const float WindowWidth = 246;

    /// <summary>How far in from the cover's left edge its spine runs.</summary>
    public const float SpineX = 30;

    private const float TitleDrop = 48;

    // The name may take the face beside the spine, set a little tight so that the longest still fits it.
    private const float TitleWidth = 300;
    private const float TitleTracking = -0.015f;

    public static readonly Vec2 Size = (CardCollectionsFactory.CardWidth, 440);

    public static BoxStyle Style(Color color) => Styles.Slab(color, radius: 30);

    public static Label Title(Color color)
    {
        var title = Kit.Caption("", 44, TitleWidth, Styles.EdgeOf(color));
        title.LetterSpacing = TitleTracking;
        return title.At(Anchor.Top, FaceX, -TitleDrop);
    }

    public static Box Spine() =>
        new Box(Palette.Ink.WithAlpha(0.2f), radius: 3).Sized(6, Size.Y - 30).At(Anchor.Left, SpineX, 0);
}
