/*
 * Exercises the pager of level packs and the items inside it. The constructor resumes a player at
 * level 7 and lays a pager with the first two packs over the stage, and the tests share both
 * through fields. They tap through categories to levels, or call Setup on an item directly to see
 * what a second setup leaves behind. Dispose ends the player after each test.
 */
using Quillery.Menus.LevelList;
using Quillery.Playtest;
using Quillery.Playtest.Exhibition;
using Quillery.Utilities.Pooling;

namespace Quillery.Tests.Menus;

public sealed class LevelListTests : IDisposable
{
    private readonly Player _player = Player.Resume(level: 7);
    private readonly PackPager _list;

    public LevelListTests()
    {
        // The high sort order is there to put the list over the main screen, so that taps reach
        // it.
        _list = Stage.Root.Add(
            new PackPager([.. _player.Game.PackManager.PackInfos.Take(2)], _player.Game) { SortOrder = 10_000 }
        );
        _player.Frames(2);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Open_categories_and_levels_can_be_chosen_and_locked_ones_cannot()
    {
        Assert.True(_player.Sees("Levels 1–68"));
        Assert.False(_player.Tap("Blue Mirror").Sees<LevelItemUI>());

        // Level 7 is the current one, so 5 and 7 are accepted while the tap on 8 leaves no trace
        // in ChosenLevels.
        _player.Tap("Still Water").Tap("Evening Glow").Tap("5").Tap("7").Tap("8");

        Assert.Equal([5, 7], _list.ChosenLevels);
        // One frame in total is allowed, on the category with index 1, even though two categories
        // were opened in turn.
        var framed = Assert.Single(Player.VisibleNodes(), node => node.Name == "frame");
        Assert.Equal(1, framed.FindAbove<CategoryItemUI>()!.Index);
        Assert.Empty(Letters(Level(8)));

        _player.Drag("packs", -200, 0).Wait(1);
        Assert.True(_player.Sees("Levels 69–164"));
        Assert.Equal(6, Player.VisibleNodes().Count(node => node.Name == "lock"));
    }

    [Fact]
    public void A_level_shows_its_letters_anticlockwise_from_the_top()
    {
        _player.Tap("Evening Glow");
        var letters = _player.Game.PackManager.GetLevelDataByLevelNumber(5).Letters;

        var labels = Letters(Level(5));

        Assert.Equal(letters, string.Concat(labels.Select(label => label.Text)));
        // The first letter stands at 90 degrees, straight up. The second lies to the left and the
        // last to the right, which makes the order anticlockwise.
        Assert.Equal(90, labels[0].Position.Angle, tolerance: 0.1);
        Assert.True(labels[1].X < 0 && labels[^1].X > 0);
    }

    [Fact]
    public void The_current_level_keeps_one_pulse_and_rests_once_it_is_completed()
    {
        _player.Tap("Evening Glow").Wait(0.5f);
        var (item, level) = (Level(7), _player.Game.PackManager.GetLevelDataByLevelNumber(7));

        // The item is set up again while it already pulses, so a second pulse on top of the first
        // would upset the width measured below.
        item.Setup(level, isCurrentLevel: true, _player.Game);
        _player.Wait(0.5f);
        Assert.Equal(199.5, item.Find("current")!.Width, tolerance: 0.5);
        Assert.True(item.Scale.X > 1);

        _player.Game.LastCompletedLevelNumber = 7;
        item.Setup(level, isCurrentLevel: false, _player.Game);
        _player.Wait(0.5f);
        Assert.False(_player.Sees("current"));
        // The scale has to return to exactly one, not stop wherever the pulse had brought it.
        Assert.Equal(Vec2.One, item.Scale);
    }

    [Fact]
    public void A_pack_item_that_is_set_up_again_shows_only_the_new_pack()
    {
        var packs = _player.Game.PackManager.PackInfos;
        var pool = new ObjectPool<CategoryItemUI>(() => new(), 0, ObjectPool.CreatePoolContainer(_list));
        var item = _list.Add(new PackItemUI());

        item.Setup(packs[1], pool, _player.Game);
        // Both setups draw on the same pool, so cells used for packs[1] may serve packs[0].
        // Comparing the names in order catches leftovers as well as missing cells.
        item.Setup(packs[0], pool, _player.Game);

        var categories = item.FindAll<CategoryItemUI>();
        Assert.Equal(packs[0].Categories.Select(category => category.Id), categories.Select(category => category.Name));
        Assert.NotNull(categories[0].Find<Image>()!.Sprite);
    }

    private static List<Label> Letters(LevelItemUI item) => item.Find<LevelPreviewText>()!.FindAll<Label>();

    /// <summary>
    /// The preview letters are labels too, so the number is read from the item's last label. Single
    /// fails unless exactly one visible item carries it.
    /// </summary>
    private static LevelItemUI Level(int number) =>
        Player.VisibleNodes().OfType<LevelItemUI>().Single(item => item.FindAll<Label>()[^1].Text == $"{number}");
}
