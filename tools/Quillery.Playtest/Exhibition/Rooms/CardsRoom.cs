/*
 * Resumes one game at level 5 with some cards held, then photographs the button, the shelves, one
 * album and a card being presented. The same game is then raised to level 20 with its cards marked
 * as shown, and each collection is photographed in turn. Progress is changed directly in the saved
 * data, so each change is made before the shelves that are to show it are opened.
 */
using Quillery.Menus.Hud;
using Quillery.Meta.Cards;
using Quillery.Meta.Cards.Views;
using Quillery.Saving.Progress;
using Quillery.Shell;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The shelves of albums, every collection, and a card being presented.</summary>
internal sealed class CardsRoom : Room
{
    private static Container Services => QuilleryGame.Container;

    private static ProgressData Progress => Services.Resolve<IProgressProvider>().ProgressData;

    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 5, setup: Setup));
        var held = Progress.CardCollectionsData;
        held.AddFragments(135);
        foreach (var card in Enum.GetValues<CardId>().Where(card => card is > CardId.None and <= CardId.BeachBall))
            held.MarkAsShowedCard(card);
        // ScubaMask is among the cards held here, so presenting it again below gives the duplicate
        // picture.
        foreach (var card in new[] { CardId.Icecream, CardId.ScubaMask, CardId.Train, CardId.Donuts, CardId.Cookies })
            held.AddCard(card);

        var hud = Player.Wait(1).Find<MainScreenHUD>();
        Player.Finish(hud.CardCollections.Initialize(hud.LeftPanel));
        ShootAfter(0.5f, "cards-button");

        OpenShelves();
        Shoot("cards-shelves");
        ShootAlbum(1, "cards-collection");
        Player.Find<ScrollView>().Offset = float.MaxValue;
        ShootAfter(0.1f, "cards-shelves-locked");
        Player.Tap("close");

        // Not awaited, because the pictures are taken while the presentation runs: at about 0.8
        // and 2.1 seconds.
        Services.Resolve<ICardCollectionNewCardFactory>().Create(CardId.ScubaMask).Forget();
        ShootAfter(0.8f, "cards-card-face-down");
        ShootAfter(1.3f, "cards-card-duplicate");
        Player.Tap("continue");

        Progress.CoreLoopData.SetLevel(20);
        foreach (var card in Enum.GetValues<CardId>().Skip(1))
            held.MarkAsShowedCard(card);
        OpenShelves();
        // Skip drops the enum's lowest value and Index then counts from 0, so the first collection
        // after it is paired with the first album on the shelves. The two orders must agree, or
        // pictures get the wrong names.
        foreach (var (index, id) in Enum.GetValues<CollectionId>().Skip(1).Index())
            ShootAlbum(index, $"cards-complete-{id}".ToLowerInvariant());
    }

    private void OpenShelves() => Player.Tap("cards").Wait(1);

    /// <summary>
    /// Expects the shelves to be open with more than index available albums. It closes the album's
    /// window again, so that the next call can start from the same shelves.
    /// </summary>
    private void ShootAlbum(int index, string name)
    {
        Player.Finish(Stage.Root.FindAll<CardCollectionAvailableView>()[index].Details());
        ShootAfter(0.6f, name);
        Player.Find<CardCollectionWindow>().Close();
    }
}
