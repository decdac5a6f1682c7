/*
 * Builds one stage-sized page for each pack, sets the pages side by side in a horizontal scroll
 * view, and tells the swipe handler how many there are and how wide. Selecting a category raises
 * OnCategorySelected, and Open then fills that page's list with level items from a pool that the
 * pages share. One category is open at a time, so Open deselects the earlier one and takes back
 * its items before handing out new ones.
 */
using Quillery.Levels;
using Quillery.Menus.LevelList;
using Quillery.Menus.Scrolling;
using Quillery.Ui;
using Quillery.Utilities.Pooling;

namespace Quillery.Playtest.Exhibition;

/// <summary>The list items at work, since no screen of the game holds them: a page for each pack, to swipe through.</summary>
internal sealed class PackPager : Node
{
    private readonly ObjectPool<LevelItemUI> _levelItems;
    private readonly ILevelProgress _progress;
    private PackItemUI? _opened;

    public PackPager(IReadOnlyList<PackInfo> packs, ILevelProgress progress)
    {
        _progress = progress;
        var spares = ObjectPool.CreatePoolContainer(this);
        var categoryItems = new ObjectPool<CategoryItemUI>(() => new(), 0, spares);
        _levelItems = new(() => new(), 0, spares);

        var pages = Kit.Row(0);
        foreach (var pack in packs)
        {
            var item = new PackItemUI();
            item.Setup(pack, categoryItems, progress);
            item.OnCategorySelected += Open;
            pages.Add(new Node().Sized(Stage.Width, Stage.Height).With(item));
        }
        Swipe.Setup(packs.Count, (int)Stage.Width);
        this.Stretched().With(new ScrollView(pages, horizontal: true).Named("packs").Stretched().With(Swipe));
    }

    public DumbSwipe Swipe { get; } = new();

    public List<int> ChosenLevels { get; } = [];

    private void Open(PackInfo pack, int categoryIndex, PackItemUI packItem)
    {
        _opened?.Deselect();
        (_opened = packItem).Select(categoryIndex);
        _levelItems.ReturnAllObjectsToPool();
        var levels = pack.Categories[categoryIndex].LevelDatas;
        foreach (var level in levels)
        {
            var item = _levelItems.GetObject(packItem.LevelListContainer);
            // True just for the level after the last completed one: with 11 completed, level 12
            // gets it.
            item.Setup(level, level.GameLevelNumber == _progress.LastCompletedLevelNumber + 1, _progress);
            item.Index = level.LevelIndex;
            // The index looks up this category's own list, so it must be a position in LevelDatas
            // and not a game level number.
            item.OnListItemClicked = (index, _) => ChosenLevels.Add(levels[index].GameLevelNumber);
        }
    }
}
