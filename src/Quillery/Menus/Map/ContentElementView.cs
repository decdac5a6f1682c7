/*
 * Keeps a fixed set of postcards and refills them whenever the section is drawn, so no places are
 * created or destroyed as the map scrolls. LevelMap calls SetupBanner for the header's look and
 * then SetupCategoryItems for the texts and places. The places share one InputSetter, through
 * which a tap on any of them disables the whole section until the next SetupCategoryItems.
 */
using Quillery.Levels;
using Quillery.Ui;
using Quillery.Ui.Behaviours;
using Quillery.Ui.Views;

namespace Quillery.Menus.Map;

/// <summary>A section of the map: a header over a place for each category.</summary>
internal sealed class ContentElementView : BaseView
{
    /// <summary>
    /// Two rows of places need 2 * 440 + 28 = 908, and with 56 below them 964. That leaves 186 of
    /// the height for the header of 150.
    /// </summary>
    public static readonly Vec2 CellSize = (1010, 1150);

    private const int PlacesCount = 6;
    private const float HeaderHeight = 150;
    private const float HeaderWidth = 880;

    /// <summary>The places keep clear of the section's lower edge.</summary>
    private const float PlacesBottom = 56;

    // The pack's name over its range of levels, and its flag at the header's left.
    private const float HalfLine = 30;
    private static readonly Vec2 FlagPlace = (80, 14);

    private readonly Box _header = new(Styles.Card);
    private readonly Label _headerLabel = Kit.Caption(size: 60, width: 600).At(0, HalfLine);
    private readonly Label _levelRangeLabel = Kit.Caption(size: 36, width: 600).At(0, -HalfLine);
    private readonly Image _flagIcon = Kit.Icon(null, 170).At(Anchor.Left, FlagPlace.X, FlagPlace.Y);
    private readonly InputSetter _input = new();

    public ContentElementView() =>
        this.With(_input)
            .With(
                new Box(Styles.Panel).Stretched(0, HeaderHeight / 2, 0, 0),
                _header
                    .Sized(HeaderWidth, HeaderHeight)
                    .Docked(Anchor.Top)
                    .With(_headerLabel, _levelRangeLabel, _flagIcon),
                Kit.Grid(3, CityItemView.PlaceSize, (20, 28), Places).Docked(Anchor.Bottom, 0, PlacesBottom)
            );

    /// <summary>
    /// Made by an initializer, which runs before the constructor's body, so the places already
    /// exist when the grid takes them.
    /// </summary>
    public IReadOnlyList<CityItemView> Places { get; } =
    [.. Enumerable.Range(0, PlacesCount).Select(_ => new CityItemView())];

    public void SetupBanner(Sprite flag, Color color)
    {
        (_flagIcon.Sprite, _header.Style) = (flag, Styles.Slab(color, radius: 48));
        _headerLabel.Outline = _levelRangeLabel.Outline = Styles.EdgeOf(color);
    }

    /// <param name="onClick">Only the category that holds the next level can be chosen.</param>
    public void SetupCategoryItems(
        IReadOnlyList<CategoryInfo> categories,
        Phrase headerText,
        Phrase levelRangeText,
        ILevelProgress progress,
        Action<CategoryInfo> onClick
    )
    {
        // A tap in this view may have switched its input off, and a reused view would otherwise
        // stay dead to taps.
        _input.SetInputEnabled(true);
        // Takes at most six categories, as a seventh would index past the end of Places.
        foreach (var (index, category) in categories.Index())
            SetupPlace(Places[index], category, progress, onClick);
        // Places beyond the last category are hidden: with four categories, the fifth and sixth
        // go. The others are made active again, since an earlier section may have hidden them.
        foreach (var (index, place) in Places.Index())
            place.Active = index < categories.Count;
        (_headerLabel.Phrase, _levelRangeLabel.Phrase) = (headerText, levelRangeText);
    }

    private void SetupPlace(
        CityItemView place,
        CategoryInfo category,
        ILevelProgress progress,
        Action<CategoryInfo> onClick
    )
    {
        // Needs at least one level in the category, and takes the first and last as the ends of
        // its range, so the levels must be in ascending order.
        var (start, finish) = (category.LevelDatas[0].GameLevelNumber, category.LevelDatas[^1].GameLevelNumber);
        // If level 20 was the last completed, the next is 21: a category of levels 21 to 40 gets
        // the click action, while one of levels 1 to 20 gets null.
        var nextLevel = progress.LastCompletedLevelNumber + 1;
        place.Setup(
            progress.GetAmountCompletedLevelsInCategory(category),
            category.LevelDatas.Count,
            category.Id,
            start,
            finish,
            unlocked: !progress.IsCategoryLocked(category),
            Sprite.Load($"backgrounds/{category.PreviewImageId}"),
            nextLevel >= start && nextLevel <= finish ? () => onClick(category) : null,
            _input.SetInputEnabled
        );
    }
}
