/*
 * Joins the player's progress to the scrolling menu. On start it turns each pack into a
 * ContentViewData and hands them to a ContentMenuController, which calls Draw whenever a cell
 * comes into view. A tap on a place travels back through the section's callback and leaves as
 * CategoryChosen.
 */
using Quillery.Levels;
using Quillery.Ui;

namespace Quillery.Menus.Map;

/// <summary>The whole map: a section for every pack, under a fog that parts when the map first appears.</summary>
internal sealed class LevelMap : Node
{
    private readonly ContentMenuView _menu = new();
    private readonly FogAnimation _fog = new();
    private readonly ILevelProgress _progress;

    public LevelMap(ILevelProgress progress)
    {
        _progress = progress;
        this.Stretched().With(_menu, _fog);
    }

    /// <summary>The player has tapped the category that holds their next level.</summary>
    public event Action<CategoryInfo>? CategoryChosen;

    protected override void OnStart()
    {
        _menu.Init();
        var controller = new ContentMenuController(_menu.Scroll);
        // Subscribed before the sections are set, so that cells coming into view as the scroll is
        // populated are drawn too.
        controller.ElementReadyToDraw += Draw;
        controller.SetDrawOptions([.. _progress.PackInfos.Select(SectionOf)]);
        _fog.Play();
    }

    /// <summary>
    /// Taken once at start, so the header's range and lock keep their values, while Draw reads
    /// progress afresh for the places. The pack needs at least one category, since its first one
    /// decides the lock.
    /// </summary>
    private ContentViewData SectionOf(PackInfo pack) =>
        new(pack.Id)
        {
            HeaderText = Localized(pack.Id),
            LevelsRangeText = PackTexts.LevelRange(pack, _progress),
            Categories = pack.Categories,
            Color = pack.Color,
            Unlocked = !_progress.IsCategoryLocked(pack.Categories[0]),
        };

    private void Draw(ContentElementView view, ContentViewData section)
    {
        if (section.Unlocked)
            view.SetupBanner(section.FlagSprite, section.Color);
        else
            view.SetupBanner(section.FlagLockSprite, Color.Lerp(section.Color, Palette.Disabled, 0.6f));
        view.SetupCategoryItems(
            section.Categories,
            section.HeaderText,
            section.LevelsRangeText,
            _progress,
            category => CategoryChosen?.Invoke(category)
        );
    }
}
