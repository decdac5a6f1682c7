/*
 * Carries a section's fixed values from LevelMap, which builds one per pack, through
 * ContentMenuController and back to LevelMap.Draw.
 */
using Quillery.Levels;
using Quillery.Ui;

namespace Quillery.Menus.Map;

/// <summary>What one section of the map shows.</summary>
internal sealed class ContentViewData(string sourceId)
{
    /// <summary>
    /// Must not be null, as ContentMenuController finds sections by comparing ids.
    /// </summary>
    public string Id { get; } = sourceId ?? throw new ArgumentNullException(nameof(sourceId));

    public required Phrase HeaderText { get; init; }

    public required Phrase LevelsRangeText { get; init; }

    public required IReadOnlyList<CategoryInfo> Categories { get; init; }

    public Sprite FlagSprite { get; init; } = MapSprites.Flag;

    public Sprite FlagLockSprite { get; init; } = MapSprites.FlagLocked;

    public Color Color { get; init; } = Palette.Accent;

    /// <summary>
    /// Decides in LevelMap.Draw which of the two flags is shown and whether the colour is dulled.
    /// </summary>
    public bool Unlocked { get; init; }
}
