/*
 * Checks the card collections from their static data and served configuration to the windows that
 * show them. Start writes JSON members into the player's remote_config.json and resumes the game;
 * only then can Get resolve services from the running container and Held reach the live progress.
 * Some tests ask the services directly, others change Held and then read the shelves, an album or
 * a presented card on the stage. Unlocking is read in two ways: draws need all earlier thresholds
 * met, while a shelf needs just its own.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Windows;
using Quillery.Meta.Cards;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.StaticData;
using Quillery.Playtest;
using Quillery.Saving.Progress;
using Quillery.Shell;
using Quillery.Ui;

namespace Quillery.Tests.Meta;

public sealed class CardCollectionTests
{
    private static CardCollectionsData Held => Get<IProgressProvider>().ProgressData.CardCollectionsData;

    [Fact]
    public void Every_card_ships_once_with_a_picture_of_its_own_and_a_name_in_every_language()
    {
        using var player = Start(completed: 1);
        var collections = Get<IStaticDataService>().GetCardCollections();
        var cards = collections.SelectMany(collection => collection.Cards).ToList();

        // Skip(1) drops the lowest enum value, which stands for no card or collection. Collections
        // must also come in enum order, whereas the cards are sorted first, so only a missing or
        // repeated card fails.
        Assert.Equal(Enum.GetValues<CollectionId>().Skip(1), collections.Select(collection => collection.Id));
        Assert.Equal(Enum.GetValues<CardId>().Skip(1), cards.Select(card => card.Id).Order());
        Assert.Distinct(cards.Select(card => card.IconRef));
        Assert.Empty(cards.Select(card => card.IconRef).Except(Assets.Labelled<Sprite>("card_collection_general")));
        var keys = cards.Select(card => card.NameLocalKey).Concat(collections.Select(it => it.NameLocalKey));
        foreach (var language in new[] { "en", "es", "fr", "de", "ru" })
        {
            Localization.Language = language;
            Assert.All(keys, key => Assert.True(Localization.Has(key), $"{key} in {language}"));
        }
    }

    [Fact]
    public void Every_card_name_fits_its_card_at_the_least_text_size_in_every_language()
    {
        using var player = Start(completed: 1);
        var names = Get<IStaticDataService>()
            .GetCardCollections()
            .SelectMany(it => it.Cards)
            .Select(it => it.NameLocalKey);
        // One card serves for all the names; its title is the only label directly under it, and
        // Single fails if a second one is added.
        var card = new FaceUpCard();
        var title = card.Children.OfType<Label>().Single();
        var overflowing = new List<string>();
        foreach (var language in new[] { "en", "es", "fr", "de", "ru" })
        {
            Localization.Language = language;
            foreach (var name in names)
            {
                card.SetTitle(Localization.Localized(name));
                // A name fails in two ways: it still overflows after fitting, or it fits only by
                // shrinking below the least size. Failures are gathered so that one run reports
                // them all.
                if (title.Overflows || title.FittedFontSize < Kit.LeastTextSize)
                    overflowing.Add($"{language} {title.Text}");
            }
        }
        Assert.True(overflowing.Count == 0, $"Too long for a card: {string.Join(", ", overflowing)}");
    }

    /// <summary>
    /// A threshold that is not met also holds back those after it: with [5, 3, 10] and 4 completed
    /// levels the second is met, yet nothing unlocks. Collections beyond the end of the list stay
    /// locked, so [0, 1] gives 2. A JSON null gives the same result as no served list at all, while
    /// an empty list unlocks nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 4)]
    [InlineData("[5, 3, 10]", 4, 0)]
    [InlineData("[0, 10, 3]", 5, 1)]
    [InlineData("[0, 1]", 5, 2)]
    [InlineData("[]", 5, 0)]
    [InlineData("null", 3, 4)]
    public void Collections_unlock_in_order_and_only_their_cards_are_drawn(string? levels, int completed, int unlocked)
    {
        using var player = Start(completed, levels is null ? "" : Thresholds(levels));

        Assert.Equal(unlocked > 0, Get<ICardCollectionService>().MechanicAvailable);
        Assert.Equal(unlocked, Get<ICardCollectionService>().AvailableCollections.Count());
        // Card ids run on in blocks of nine per collection, so 4 unlocked collections must yield
        // exactly 1 to 36. With none unlocked, each draw returns 0, CardId.None.
        Assert.Equal(
            unlocked == 0 ? [0] : Enumerable.Range(1, unlocked * 9),
            Draw().Select(id => (int)id).Distinct().Order()
        );
        // AddRandomCard has returned 3000 ids by now, yet none of them may appear among the
        // collected cards.
        Assert.Empty(Held.CollectedCards);
    }

    [Fact]
    public void The_draw_follows_the_served_weights_and_takes_in_a_newly_unlocked_collection()
    {
        // Rarities may be keyed by name or by number. With the other two weights at 0, only cards
        // of TreeStar can come up.
        using var player = Start(
            completed: 1,
            """
            "card_collection_rarity_config":
                { "_rarities": { "OneStar": { "weight": 0 }, "2": { "weight": 0 }, "TreeStar": { "weight": 1 } } }
            """
        );
        Assert.Equal([CardId.Cart, CardId.ScubaMask], Draw().Distinct().Order());

        // The level changes in the running game, without a restart, so the draw has to look up the
        // unlocked collections afresh.
        Get<IProgressProvider>().ProgressData.CoreLoopData.SetLevel(2);

        Assert.Contains(CardId.Airplane, Draw());
    }

    /// <summary>
    /// The palette is pasted into the JSON as it stands, so the quotes around Pink make it a name
    /// and the bare 3 a number. 6 is the unknown one, and Summer then gets #FF5D24.
    /// </summary>
    [Theory]
    [InlineData("3", "#1E85E2")]
    [InlineData("\"Pink\"", "#F24487")]
    [InlineData("6", "#FF5D24")]
    public void A_served_palette_colours_its_collection_unless_it_is_unknown(string palette, string color)
    {
        using var player = Start(
            completed: 1,
            $$""" "card_collection_palette_config": { "_palettes": [{ "Id": 2, "paletteId": {{palette}} }] }"""
        );

        Assert.Equal(
            Color.Hex(color),
            Get<IRemoteConfig<CardCollectionPaletteConfig>>().Value.GetColor(CollectionId.Summer)
        );
    }

    [Fact]
    public void The_shelves_show_progress_and_an_album_opens_on_its_cards()
    {
        using var player = Start(completed: 2);
        // Marking a card as shown also makes it count as collected. Slippers is added without
        // being marked, which is why exactly one "New" is expected in the album.
        foreach (var card in Enum.GetValues<CardId>().Where(card => card is > CardId.None and <= CardId.BeachUmbrella))
            Held.MarkAsShowedCard(card);
        Held.AddCard(CardId.Slippers);
        OpenShelves(player);

        // The fragments are added while the window is open, so the 77 must appear without
        // reopening it.
        Held.AddFragments(77);
        Assert.Equal(
            [2, 2, 2, 2, 2],
            Stage.Root.FindAll<CollectionShelf>().Select(it => it.Find<Row>()!.Children.Count)
        );
        // The 12 of 90 cards are the nine of the complete collection and three of Summer, hence
        // 3/9 there and 1/10 for whole collections.
        Assert.All(
            ["1/10", "12/90", "77", "Complete", "3/9", "Unlocks after level 3"],
            it => Assert.Contains(it, player.Texts)
        );

        player.DoubleTap("Summer").Wait(1);
        var cards = player.Find<CardCollectionWindow>().FindAll<CardCollectionCardViewBase>();
        Assert.Equal(9, cards.Count);
        Assert.Equal(
            ["Beach umbrella", "Flip-flops", "Cocktail"],
            cards.OfType<FaceUpCard>().Select(it => it.Find<Label>()!.Text)
        );
        Assert.Single(player.Texts, "New");
        Assert.Contains("Reward for the full collection", player.Texts);
        // The album hides the shelves, whose frame is larger than its own.
        Assert.DoesNotContain("Unlocks after level 3", player.Texts);

        player.Escape();
        Assert.Contains("Unlocks after level 3", player.Texts);
        player.Tap("Gardening").Wait(1);
        Assert.Contains("Reward collected!", player.Texts);
    }

    [Fact]
    public void Each_album_goes_by_its_own_threshold_and_a_broken_one_spoils_only_its_shelf()
    {
        // At 5 completed levels the first, third and fourth thresholds are met, although the
        // second, 10, is not. The fourth collection has no reward in the served list, so its shelf
        // fails with the expected error: two available and seven locked ones remain.
        using var player = Start(
            completed: 5,
            Thresholds("[0, 10, 3, 0, 9, 9, 9, 9, 9, 9]")
                + """
                , "card_collection_rewards_config": { "_cardCollections": [
                    { "Id": 1, "RewardId": 1, "RewardAmount": 999 }, { "Id": 3, "RewardId": "Hints", "RewardAmount": 7 }] }
                """
        );
        player.ExpectError("Sweets");

        OpenShelves(player);

        Assert.Equal(2, Stage.Root.FindAll<CardCollectionAvailableView>().Count);
        Assert.Equal(7, Stage.Root.FindAll<CardCollectionLockedView>().Count);
        Assert.All(["999", "7", "Unlocks after level 10"], text => Assert.Contains(text, player.Texts));
    }

    [Fact]
    public void Closing_the_shelves_while_they_fill_leaves_nothing_behind()
    {
        using var player = Start(completed: 6);
        var nodes = Stage.Root.FindAll<Node>().Count;

        // Each round closes the window one frame later than the last, from 0 to 8, to catch the
        // shelves at different stages of filling. A node left over from any round raises the final
        // count.
        for (var frames = 0; frames < 9; frames++)
        {
            player.Finish(Get<IWindowService>().OpenAndShow(WindowId.CardCollections)).Frames(frames);
            player.Find<CardCollectionsWindow>().Close();
            player.Wait(0.3f);
        }

        Assert.Equal(nodes, Stage.Root.FindAll<Node>().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_presented_card_turns_over_before_it_can_be_dismissed(bool isHeld)
    {
        using var player = Start(completed: 1);
        if (isHeld)
            Held.AddCard(CardId.Cart);

        // Create returns a task that is still running here, so the tap and the back key arrive
        // while the card lies face down and must change nothing.
        var presenting = Get<ICardCollectionNewCardFactory>().Create(CardId.Cart);
        player.Wait(0.7f).TapAt((540, 960)).Escape();
        Assert.Equal((true, false), (player.Sees<FaceDownCard>(), player.Sees<FaceUpCard>()));

        player.Finish(presenting).Wait(0.5f);
        Assert.Equal((false, true), (player.Sees<FaceDownCard>(), player.Sees<FaceUpCard>()));
        Assert.Equal(isHeld, player.Texts.Contains("Duplicate: +15"));
        Assert.False(player.Tap("continue").Sees<CardCollectionCardWindow>());
    }

    [Fact]
    public void The_assets_are_loaded_ahead_and_released_together()
    {
        using var player = Start(completed: 1);
        var resources = Get<ICardCollectionResourcesService>();
        var wasLoadedWhenTold = false;
        // Records Loaded at the moment of the event, because checking it after Load has finished
        // would not show whether the flag was set before listeners were told.
        resources.OnLoaded += () => wasLoadedWhenTold = resources.Loaded;

        player.Finish(resources.Load());
        Assert.True(wasLoadedWhenTold);
        Assert.True(Get<IAssetProvider>().LoadSprite("card_coll_rarity_tree_star").IsCompletedSuccessfully);

        resources.Cleanup();
        Assert.False(resources.Loaded);
        // The same request that completed at once after loading must now be pending, which shows
        // that the sprite was really released.
        Assert.False(Get<IAssetProvider>().LoadSprite("card_coll_rarity_tree_star").IsCompleted);
    }

    private static T Get<T>()
        where T : class => QuilleryGame.Container.Resolve<T>();

    /// <summary>
    /// The player resumes on the level after the last completed one. The remote text is a list of
    /// JSON members without outer braces, so fragments can be joined with a comma and an empty one
    /// leaves an empty object.
    /// </summary>
    private static Player Start(int completed, string remote = "") =>
        Player.Resume(completed + 1, setup: new() { Files = new() { ["remote_config.json"] = $"{{ {remote} }}" } });

    private static string Thresholds(string levels) =>
        $$""" "card_collection_on_level_available": { "_levelsUnlockCollection": {{levels}} }""";

    /// <summary>
    /// Makes 3000 draws so that every card that can be drawn is expected to turn up; tests
    /// comparing the full set depend on that.
    /// </summary>
    private static List<CardId> Draw() =>
        [.. Enumerable.Range(0, 3000).Select(_ => Get<ICardCollectionCardAddService>().AddRandomCard())];

    private static void OpenShelves(Player player) =>
        player.Finish(Get<IWindowService>().OpenAndShow(WindowId.CardCollections)).Wait(1);
}
