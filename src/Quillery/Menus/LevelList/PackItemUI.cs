/*
 * Shows one pack and lends its category tiles from a pool that the caller supplies. Setup returns
 * the old tiles and takes new ones, wiring each to OnCategoryClicked with the pack as its data. A
 * click opens the level container and raises OnCategorySelected, passing this entry so the
 * listener can fill that container. The gold frame is not moved by the click itself, only by
 * Select and Deselect.
 */
using Quillery.Levels;
using Quillery.Ui;
using Quillery.Utilities.Pooling;

namespace Quillery.Menus.LevelList;

/// <summary>A pack's entry, in its colour: its name, its categories, and room for the levels of the chosen one.</summary>
internal sealed class PackItemUI : Column
{
    private const float ItemWidth = 1000;

    /// <summary>
    /// Kept out of the layout so that it fills the whole entry instead of being stacked as one more
    /// row of the column.
    /// </summary>
    private readonly Box _background = new Box(Styles.Card).Stretched().OutsideLayout();
    private readonly Label _displayNameText = Kit.Caption(size: 68, width: 880);
    private readonly Label _levelRangeText = Kit.Caption(size: 40, width: 880);
    /// <summary>
    /// Three tiles and two gaps take 3 * 290 + 2 * 24 = 918, which just fits the 920 left between
    /// the side paddings of 40.
    /// </summary>
    private readonly Grid _categoryListContainer = Kit.Grid(3, CategoryItemUI.ItemSize, 24);
    private readonly List<CategoryItemUI> _categoryItems = [];

    public PackItemUI()
    {
        (Width, Fit, Spacing, Padding) = (ItemWidth, Fit.Height, 32, new Padding(40, 32, 40, 52));
        Add(_background, Kit.Column(0, _displayNameText, _levelRangeText), _categoryListContainer, LevelListContainer);
    }

    public event Action<PackInfo, int, PackItemUI>? OnCategorySelected;

    /// <summary>Whoever listens to <see cref="OnCategorySelected"/> puts the level items here.</summary>
    public Grid LevelListContainer { get; } = Kit.Grid(4, LevelItemUI.ItemSize, (30, 14)).Inactive();

    public string PackInfoName { get; private set; } = "";

    public void Setup(PackInfo packInfo, ObjectPool<CategoryItemUI> categoryItemPool, ILevelProgress progress)
    {
        Name = PackInfoName = packInfo.Id;
        (_displayNameText.Phrase, _levelRangeText.Phrase) = (
            Localized(packInfo.Id),
            PackTexts.LevelRange(packInfo, progress)
        );
        _displayNameText.Outline = _levelRangeText.Outline = Styles.EdgeOf(packInfo.Color);
        _background.Style = Styles.Slab(packInfo.Color, radius: 56, lip: 16);

        // Runs while the old tiles are still listed, so they go back to the pool with their frames
        // off.
        Deselect();
        // The tiles must be returned before the list is cleared, because the list is the only
        // record here of what was borrowed.
        _categoryItems.ForEach(categoryItemPool.ReturnObjectToPool);
        _categoryItems.Clear();
        foreach (var (index, category) in packInfo.Categories.Index())
        {
            var item = categoryItemPool.GetObject(_categoryListContainer);
            item.Setup(packInfo, category, progress);
            item.SetFrameEnabled(false);
            (item.Index, item.Data, item.OnListItemClicked) = (index, packInfo, OnCategoryClicked);
            // Remembered for the next Setup to return, and for Select and Deselect to reach.
            _categoryItems.Add(item);
        }
    }

    /// <summary>
    /// Expects a position in the pack's categories. An index that matches no tile still shows the
    /// level container, but frames nothing.
    /// </summary>
    public void Select(int categoryIndex)
    {
        LevelListContainer.Active = true;
        foreach (var item in _categoryItems)
            item.SetFrameEnabled(item.Index == categoryIndex);
    }

    public void Deselect()
    {
        LevelListContainer.Active = false;
        _categoryItems.ForEach(item => item.SetFrameEnabled(false));
    }

    private void OnCategoryClicked(int index, object? pack)
    {
        if (OnCategorySelected is null)
            return;
        // Activated before the event is raised, so the container is already active when the
        // listener puts levels into it.
        LevelListContainer.Active = true;
        OnCategorySelected((PackInfo)pack!, index, this);
    }
}
