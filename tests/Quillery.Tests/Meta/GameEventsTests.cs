/*
 * Checks that a progress report reaches the readers of its kind and that store items are paid into
 * the save. The first test feeds a hub of its own and lets readers write what they hear into a
 * list. The second resumes a whole game and resolves services from its container, so the player
 * has to exist before anything is resolved.
 */
using Quillery.Meta.GameEvents;
using Quillery.Meta.Items;
using Quillery.Meta.StaticData;
using Quillery.Playtest;
using Quillery.Shell;

namespace Quillery.Tests.Meta;

public sealed class GameEventsTests
{
    [Fact]
    public void A_report_reaches_each_reader_of_its_kind_once_even_if_one_leaves_meanwhile()
    {
        var hub = new GameEventsHandler();
        List<string> heard = [];
        var leaver = new Reader(
            (self, count) =>
            {
                heard.Add($"leaver {count}");
                hub.RemoveReader(GameTypeEvent.WordCompleted, self);
            }
        );
        var stayer = new Reader((_, count) => heard.Add($"stayer {count}"));
        // The leaver is registered first, so it unregisters itself while the stayer is still
        // waiting for the same report. The stayer is added twice but must hear each report once.
        foreach (var reader in new[] { leaver, stayer, stayer })
            hub.AddReader(GameTypeEvent.WordCompleted, reader);

        hub.WordCompleted(1);
        hub.HintUsed(2);
        hub.WordCompleted(3);

        Assert.Equal(["leaver 1", "stayer 1", "stayer 3"], heard);
    }

    [Fact]
    public void Every_kind_of_item_has_an_icon_and_is_credited_to_the_save()
    {
        using var player = Player.Resume(level: 5, coins: 10, bulbs: 10, rockets: 10, targets: 10);
        var crediting = QuilleryGame.Container.Resolve<ICreditingIAPService>();
        var kinds = Enum.GetValues<StoreItemId>().Except([StoreItemId.None]).ToList();

        // Each kind is credited with its own enum number, so a mix-up between two kinds would
        // show: coins go from 10 to 11, bulbs from 10 to 13.
        crediting.Crediting(kinds.ToDictionary(kind => kind, kind => (int)kind));

        var saved = player.Saved;
        Assert.Equal((11, 13, 14, 15), (saved.Coins, saved.BulbHints, saved.RocketHints, saved.TargetHints));
        Assert.Equal(7, player.SavedProgress.WeeklyTaskProgressData.CurrentPoints);
        Assert.All(
            kinds,
            kind =>
                Assert.NotNull(
                    Resources.Sprite(QuilleryGame.Container.Resolve<IStaticDataService>().ForStoreItem(kind)!.IconPath)
                )
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => crediting.Crediting(StoreItemId.None, 5));
    }

    /// <summary>
    /// Hands itself to the delegate, because a lambda cannot name the reader that is still being
    /// constructed around it.
    /// </summary>
    private sealed class Reader(Action<Reader, int> hear) : IGameEventsReader
    {
        public void UpdateProgress(GameTypeEvent gameTypeEvent, int count) => hear(this, count);
    }
}
