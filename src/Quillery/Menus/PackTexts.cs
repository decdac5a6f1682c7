using Quillery.Levels;

namespace Quillery.Menus;

/// <summary>What the map and the level list both say of a pack.</summary>
internal static class PackTexts
{
    /// <summary>Such as "Levels 1–68".</summary>
    public static Phrase LevelRange(PackInfo pack, ILevelProgress progress)
    {
        var (first, last) = progress.GetPackLevelsRange(pack);
        return Localized("LevelRange", first, last);
    }
}
