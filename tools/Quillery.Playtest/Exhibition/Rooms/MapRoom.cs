/*
 * Mounts the map and the level list directly on one resumed level-43 game, then opens the
 * player-info popup through PopupManager. DrawMap changes the game's progress for its last picture
 * and must put it back, because DrawLevelList is handed the same game. Unmount takes the list away
 * before the popup comes up.
 */
using Quillery.Menus;
using Quillery.Menus.Map;
using Quillery.Menus.PlayerInfo;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The menus that the game has no way into: the map, the level list and the player-info popup.</summary>
internal sealed class MapRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 43, setup: Setup));
        DrawMap();
        DrawLevelList();
        Unmount();
        DrawPlayerInfo();
    }

    private void DrawMap()
    {
        Mount(() => new LevelMap(Player.Game));
        ShootAfter(0.1f, "map-fog");
        ShootAfter(0.3f, "map-fog-parting");
        ShootAfter(3, "map");
        Player.Tap("play");
        ShootAfter(0.15f, "map-chosen");

        Player.Game.LastCompletedLevelNumber = 3190;
        // A second map is mounted after the number changes, so that it is built with the new
        // progress.
        Mount(() => new LevelMap(Player.Game));
        Player.Wait(4);
        // Twenty drags of 900 ask for 18,000 in all, with a second after each for the map to move.
        for (var i = 0; i < 20; i++)
            Player.Drag("map", 0, 900).Wait(1);
        Shoot("map-end");
        // Level 43 is the one being played, so 42 is the last completed.
        Player.Game.LastCompletedLevelNumber = 42;
    }

    private void DrawLevelList()
    {
        var packs = Player.Game.PackManager.PackInfos;
        Mount(() => new PackPager([.. packs.Take(3)], Player.Game), dimmed: true);
        // Indices 4 and 1 need a first pack of at least five categories.
        Player.Wait(0.1f).Tap(packs[0].Categories[4].Id);
        ShootAfter(1, "level-list");
        Player.Tap(packs[0].Categories[1].Id);
        ShootAfter(1, "level-list-completed");
        Player.Drag("packs", -400, 0);
        ShootAfter(1, "level-list-locked");
    }

    private void DrawPlayerInfo()
    {
        var nicknames = Resources.Json<string[]>("nicknames")!;
        // The presenter is made before the popup is shown and destroyed after the last picture, so
        // it is there for as long as the popup is used.
        var presenter = new ChangePlayerInfoPresenter(
            PopupManager.Instance,
            new(() => nicknames[2], () => Avatars.DefaultId, () => nicknames, Avatars.Load, _ => { }, _ => { })
        );
        Player.Finish(PopupManager.Instance.Show(MenuIds.ChangePlayerInfo));
        ShootAfter(1, "player-info");
        Player.Tap("avatar_01_fox").Tap("nickname").Type(" 77");
        ShootAfter(0.1f, "player-info-typing");
        presenter.Destroy();
    }
}
