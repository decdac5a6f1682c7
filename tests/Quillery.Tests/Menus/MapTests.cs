/*
 * Exercises the scrolling level map, its places and the controller that feeds sections to pooled
 * cells. The constructor resumes a player at level 7, lays a map over the stage and collects the
 * ids of chosen categories in _chosen. Place finds a visible place by its id, and Shown turns its
 * visible parts into one string that the tests compare. Cells are reused while scrolling, so
 * several tests look for state left over from earlier use.
 */
using Quillery.Menus.Map;
using Quillery.Menus.Scrolling;
using Quillery.Playtest;
using Quillery.Ui;

namespace Quillery.Tests.Menus;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// At level 7 these three places are behind the player, under way and still ahead: levels 1-4,
    /// 5-12 and 13-22.
    /// </summary>
    private const string Completed = "lakeland_still_water";
    private const string Current = "lakeland_evening_glow";
    private const string Locked = "lakeland_blue_mirror";

    private readonly Player _player = Player.Resume(level: 7);
    private readonly LevelMap _map;
    private readonly List<string> _chosen = [];

    public MapTests()
    {
        _map = Stage.Root.Add(new LevelMap(_player.Game) { SortOrder = 10_000 });
        _map.CategoryChosen += category => _chosen.Add(category.Id);
        // The map gets four seconds to settle before a test looks at it or taps it.
        _player.Wait(4);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_map_scrolls_through_every_pack_and_back_with_a_fixed_pool_of_cells()
    {
        var scroll = _map.Find<ScrollWithPooling>()!;
        // The node count is taken before any scrolling and compared at the end, to show that a
        // trip through the whole map leaves no nodes behind.
        var nodes = _map.FindAll<Node>().Count;
        var packs = _player.Game.PackManager.PackInfos.Select(pack => Localization.Get(pack.Id)).ToList();
        var seen = _player.Texts.Intersect(packs).ToList();

        for (var notches = 0; notches < 60; notches++)
        {
            // The pointer is put over the middle of the stage before each notch, so that the wheel
            // turns the map.
            Pointer.Move(Stage.Size / 2);
            Pointer.Wheel(-5);
            // Names are gathered frame by frame. Distinct keeps them in the order of their first
            // appearance, so the comparison below proves the order of the packs and not only their
            // presence.
            seen.AddRange(_player.Frames(1).Texts.Intersect(packs));
            Assert.InRange(scroll.VisibleBindings.Count, 2, 4);
        }
        Assert.Equal(34, packs.Count);
        Assert.Equal(packs, seen.Distinct());
        Assert.True(_player.Sees("3221-3236"));

        // Negative drags lead back towards the start. Each waits 1.6 seconds so that the fling can
        // run out before the next.
        for (var flings = 0; flings < 12; flings++)
            _player.Drag("map", 0, -900).Wait(1.6f);
        Assert.Equal(0, scroll.CurrentOffset.Y, tolerance: 0.5);
        Assert.Equal("picture play 5-12 Evening Glow 2 / 8 pin", Shown(Current));
        Assert.Equal(ScrollWithPooling.StartingCells, _map.FindAll<ContentElementView>().Count);
        Assert.Equal(nodes, _map.FindAll<Node>().Count);
    }

    /// <summary>
    /// The fill is the completed share: 4 of 4 gives 1, 2 of 8 gives 0.25 and 0 of 10 gives 0. At
    /// level 7 the levels 5 and 6 are done, hence the 2.
    /// </summary>
    [Theory]
    [InlineData(Completed, "picture replay 1-4 Still Water 4 / 4 stamp", 1, false)]
    [InlineData(Current, "picture play 5-12 Evening Glow 2 / 8 pin", 0.25f, true)]
    [InlineData(Locked, "question mark 13-22 Ahead 0 / 10 airplane", 0, false)]
    public void A_place_shows_its_state_and_only_the_current_one_can_be_chosen_once(
        string place,
        string shown,
        float fill,
        bool canBeChosen
    )
    {
        Assert.Equal(shown, Shown(place));
        Assert.Equal(fill, Place(place).FindAll<ProgressBar>().Single(bar => bar.Active).Fill);

        _player.DoubleTap(place);
        // The choice is not reported at once. Looking again after a second shows that it came, and
        // that two taps brought it only once.
        Assert.Empty(_chosen);
        _player.Wait(1);

        Assert.Equal(canBeChosen ? [place] : [], _chosen);
        Assert.Equal(canBeChosen, _player.Heard.Any(sound => sound.Contains("map_item_click")));
    }

    [Fact]
    public void A_place_is_stamped_or_revealed_and_a_reused_one_starts_afresh()
    {
        var (current, locked) = (Place(Current), Place(Locked));
        current.PlayStampAnimation();
        locked.PlayRevealAnimation();
        _player.Wait(2);
        Assert.Equal("picture play 5-12 Evening Glow 2 / 8 stamp", Shown(Current));
        Assert.Equal((Vec2.One, 1), (current.GetCompleteIcon().Scale, current.GetCompleteIcon().Alpha));
        // A revealed picture rests at about half alpha, which makes the return to 1 after the next
        // Setup a real check that the animation's result is cleared.
        Assert.Equal(0.5, locked.Find("picture")!.Alpha, tolerance: 0.02);

        locked.Setup(0, 8, Locked, 1, 8, unlocked: true, Sprites.Star, null, _ => { });
        _player.Frames(2);

        Assert.Equal(1, locked.Find("picture")!.Alpha);
    }

    [Fact]
    public void An_updated_section_is_drawn_when_it_next_comes_into_view()
    {
        var scroll = _map.Add(new ContentMenuView()).Scroll;
        var (created, drawn) = (0, new List<string>());
        var controller = new ContentMenuController(scroll, _ => created++);
        // Notes the section's id and header each time a cell is about to be drawn, so the list
        // shows both the order and which version of the data was used.
        controller.ElementReadyToDraw += (view, data) => drawn.Add($"{controller.GetViewId(view)} {data.HeaderText}");
        controller.SetDrawOptions([.. "abcd".Select(id => Section($"{id}", "old"))]);

        // Section a has been drawn already and is not drawn again by the update, so it stays "a
        // old" in the list. Section d comes into view only with the drag and is drawn with the new
        // header.
        controller.UpdateDrawOption(Section("a", "new"));
        controller.UpdateDrawOption(Section("d", "new"));
        _player.Drag("map", 0, 900).Wait(2);

        // The callback counts cells made rather than sections drawn, so scrolling on to d must not
        // raise it.
        Assert.Equal(ScrollWithPooling.StartingCells, created);
        Assert.Equal(["a old", "b old", "c old", "d new"], drawn);
    }

    [Fact]
    public void Every_name_fits_its_place_in_every_language()
    {
        var place = Place(Current);
        var overflowing = new List<string>();
        foreach (var language in new[] { "en", "es", "fr", "de", "ru" })
        foreach (var category in _player.Game.PackManager.PackInfos.SelectMany(pack => pack.Categories))
        {
            Localization.Language = language;
            // One place is set up over and over, with the map's last level range, whose numbers
            // have four digits, so that the longest figures are measured beside the names.
            place.Setup(16, 16, category.Id, 3221, 3236, unlocked: true, null, null, _ => { });
            overflowing.AddRange(
                place.FindAll<Label>().Where(label => label.Overflows).Select(it => $"{language} {it.Text}")
            );
        }
        // Misfits are collected first and reported together, so one run lists them with their
        // languages.
        Assert.True(overflowing.Count == 0, $"Too long for a place: {string.Join(", ", overflowing)}");
    }

    private static ContentViewData Section(string id, string header) =>
        new(id)
        {
            HeaderText = header,
            LevelsRangeText = "",
            Categories = [],
        };

    /// <summary>
    /// Only a visible place counts, and Single fails if there is none or more than one with this
    /// id.
    /// </summary>
    private CityItemView Place(string id) => _map.FindAll<CityItemView>().Single(it => it.Name == id && it.IsVisible);

    /// <summary>The place's texts, and the parts that have names of their own.</summary>
    private string Shown(string id) =>
        string.Join(
            ' ',
            Place(id)
                .FindAll<Graphic>()
                .Where(part => part.IsVisible)
                .Select(part => part is Label label ? label.Text : part.Name)
                .Where(text => text is not ("" or nameof(Box) or nameof(Image) or nameof(ParticleEmitter)))
        );
}
