/*
 * Shows one category as a tile that can be reused: Setup rewrites its text, picture, lock and
 * clickability from the category and the player's progress. The click itself comes from
 * ClickableListItem, which needs Index, Data and OnListItemClicked. PackItemUI fills those in
 * after Setup and also decides which tile wears the gold frame.
 */
using Quillery.Levels;
using Quillery.Ui;

namespace Quillery.Menus.LevelList;

/// <summary>A category in a pack's entry: its name on its picture, or on a dark tile with a lock.</summary>
internal sealed class CategoryItemUI : ClickableListItem
{
    public static readonly Vec2 ItemSize = (290, 250);

    private const float Radius = 32;

    // The padlock in the picture's upper part, the category's name along its foot.
    private const float PadlockY = 42;
    private const float NameLine = 58;

    private readonly Image _picture = new Image { Fit = ImageFit.Cover }.Stretched();
    private readonly Label _categoryNameText = Kit.Caption(size: Kit.LeastTextSize).Wrapped(ItemSize.X + 30, 105);
    private readonly Image _lockedIcon = Kit.Icon(Sprites.Padlock, 110).Named("lock");
    private readonly Box _currentCategoryFrame = Frame(Palette.Gold, 12).Named("frame").Stretched(-6).Inactive();

    public CategoryItemUI()
    {
        Size = ItemSize;
        UIButton.Showing(
            new Node { ClipsChildren = true, ClipRadius = Radius }
                .Stretched()
                .With(new Box(Palette.Locked).Stretched(), _picture),
            Frame(Color.White.WithAlpha(0.6f), 4).Stretched(),
            _lockedIcon.At(0, PadlockY),
            _categoryNameText.At(Anchor.Bottom, 0, NameLine),
            _currentCategoryFrame
        );
    }

    /// <summary>
    /// Leaves the gold frame as it was, so a caller reusing a tile must also call SetFrameEnabled.
    /// </summary>
    public void Setup(PackInfo packInfo, CategoryInfo categoryInfo, ILevelProgress progress)
    {
        var isLocked = progress.IsCategoryLocked(categoryInfo);
        Name = categoryInfo.Id;
        _categoryNameText.Phrase = Localized(categoryInfo.Id);
        _categoryNameText.Outline = isLocked ? Styles.EdgeOf(packInfo.Color).Darker(0.3f) : Palette.Ink;
        // Clearing the sprite matters on reuse, as a locked category would otherwise keep the
        // picture of the tile's previous one. Without a picture, the locked-colour box behind it
        // is what shows.
        _picture.Sprite = isLocked ? null : Sprite.Load($"backgrounds/{categoryInfo.PreviewImageId}");
        (_lockedIcon.Active, UIButton.Interactable) = (isLocked, !isLocked);
    }

    public void SetFrameEnabled(bool isEnabled) => _currentCategoryFrame.Active = isEnabled;

    /// <summary>
    /// The corner radius follows the border's width: 32 + 12 / 2 - 2 = 36 for the gold frame, which
    /// reaches 6 outside the tile, and 32 + 4 / 2 - 2 = 32 for the thin white one.
    /// </summary>
    private static Box Frame(Color color, float width) =>
        new(new BoxStyle(Color.Clear) { Radius = Radius + width / 2 - 2, Border = (color, width) });
}
