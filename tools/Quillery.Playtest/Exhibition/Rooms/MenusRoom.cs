/*
 * Draws the main screen in several states, then the top bar, settings, popups and loose widgets.
 * DrawMainScreens enters three games of its own; after it, Draw resumes level 40 and shows the
 * popups over that open level. The ShowPopup overloads that take an id or a key start the popup
 * and pass its task to the last overload, which takes the picture and closes the popup again, so
 * the next one finds the screen free. DrawLooseParts comes last and mounts its views itself.
 */
using Quillery.Menus;
using Quillery.Menus.Definitions;
using Quillery.Menus.Elements;
using Quillery.Menus.Home;
using Quillery.Menus.Prompts;
using Quillery.Menus.Rewards;
using Quillery.Menus.Root;
using Quillery.Menus.Widgets;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The main screen, the top bar, and the popups and widgets that belong to no one feature.</summary>
internal sealed class MenusRoom : Room
{
    /// <summary>
    /// Given to the level-40 game as its settings.json, which the other games in this room do
    /// without.
    /// </summary>
    private const string Addresses = """
        { "PrivacyPolicyUrl": "https://example.org/privacy", "SupportEmail": "help@example.org", "StorePageUrl": "https://example.org" }
        """;

    protected override void Draw()
    {
        DrawMainScreens();
        Enter(() =>
            Player.Resume(level: 40, bulbs: 0, setup: Setup with { Files = new() { ["settings.json"] = Addresses } })
        );
        Player.OpenLevel().Enter(Player.Board.Words[0]).Wait(2);
        Shoot("top-bar");
        Player.Tap("settings").Wait(1).Tap("music").Wait(1);
        Shoot("settings-in-level");
        Player.Escape().Wait(1);

        // The definitions are English, and the game offers them in English alone.
        if (Gallery.Language == "en")
        {
            ShowPopup("dictionary", DictionaryPopup.Key, 1, ["plant", "light", "planet"]);
            ShowPopup("dictionary-one-word", DictionaryPopup.Key, 1, ["back"]);
            ShowPopup("dictionary-long", DictionaryPopup.Key, 1, ["research", "charges"]);
        }
        ShowPopup("rate-us", MenuIds.RateUs, 1);
        ShowPopup("spin-coins-tutorial", MenuIds.SpinCoinsTutorial, 1);
        ShowPopup("bulb-reward", MenuIds.BulbReward, 0.6f);
        ShowPopup("coins-reward", CoinsRewardForWatchAdPopup.Key, 0.75f, 100);
        DrawLooseParts();
    }

    private void DrawMainScreens()
    {
        Enter(() => Player.Resume(level: 27, coins: 340, setup: Setup)).Wait(1);
        Shoot("main-screen");
        Player.Tap("settings").Wait(1);
        Shoot("settings");
        Player.Tap("language").Wait(1);
        Shoot("language");
        // Two escapes lead from the language list to the exit prompt, with a second after each so
        // that one change is over before the next begins.
        Player.Escape().Wait(1).Escape().Wait(1);
        Shoot("exit-game");

        Enter(() => Player.Resume(level: 32, coins: 128_450, setup: Setup));
        // The slots belong to the main screen of the game just entered, so they are filled after
        // Enter and before the wait that lets the layout settle.
        FillSlots(Player.Find<MainScreen>());
        Player.Wait(1);
        Shoot("main-screen-hard-and-full");

        // The number is read from the level-32 game while that is still the current one, and the
        // next game is then resumed at it.
        var levels = Player.Game.PackManager.GetLastLevelNumber();
        Enter(() => Player.Resume(level: levels, setup: Setup)).Wait(1);
        Shoot("main-screen-finished");
    }

    // Stand-ins show that the slots leave room for every feature at once.
    private static void FillSlots(MainScreen screen)
    {
        Fill(screen.ChallengesSlot, Sprites.Padlock);
        Fill(screen.DailyPuzzleSlot, Sprites.Calendar);
        Fill(screen.DailyChallengeSlot, Sprites.Cup);
        Fill(screen.ChallengeBadgesSlot, Sprites.ChestWood, Sprites.Trophy);
        Fill(screen.LeftHudSlot, Sprites.Book);
        Fill(screen.RightHudSlot, Sprites.CoinPile, Sprites.GiftRed, Sprites.GiftBlue);

        static void Fill(Slot slot, params Sprite[] icons) =>
            slot.Add(icons.Skip(slot.Children.Count).Select(icon => Kit.FeatureButton(icon, "12:30")));
    }

    private void ShowPopup(string name, string id, float seconds) =>
        ShowPopup(name, PopupManager.Instance.Show(id), seconds);

    /// <summary>
    /// Serves popups that need an input, such as the words for the dictionary or the 100 coins; the
    /// key's type parameter makes the compiler check that the input fits the popup.
    /// </summary>
    private void ShowPopup<TInput>(string name, PopupKey<TInput> key, float seconds, TInput input)
        where TInput : notnull => ShowPopup(name, PopupManager.Instance.Show(key, input), seconds);

    /// <summary>
    /// The showing task is run to its end before the seconds are counted, so a short time such as
    /// 0.6 picks a moment after that task and not after the call. The escape and the two seconds
    /// that follow clear the popup away; without them the next one would come up over it.
    /// </summary>
    private void ShowPopup(string name, Task showing, float seconds)
    {
        Player.Finish(showing).Wait(seconds);
        Shoot(name);
        Player.Escape().Wait(2);
    }

    private void DrawLooseParts()
    {
        Mount(() =>
                new MessagePopup(
                    Localization.Localized("SpinCoinsTutorial.title"),
                    Localization.Localized("SpinCoinsTutorial.text")
                )
            )
            .Show();
        Player.Wait(1);
        Shoot("message");

        // The widgets are made and filled here, and the function passed to Show below only places
        // these same instances in a tree.
        var (intelligence, amount, book) = (
            new IntelligenceWidgetView(),
            new TextImageWidget(),
            new DictionaryButton(() => { })
        );
        intelligence.SetIntelligenceText(1284);
        amount.SetSpriteAndText(Sprites.Rocket, "x3");
        book.ActivateParticle();
        // Six tiles of 360 stand 360 apart, from -1080 to 720, so they touch and form an unbroken
        // strip. The index plus one gives months 1 to 6.
        var strip = new Node()
            .With(Enumerable.Range(0, 6).Select(index => Tile(index + 1).At((index - 3) * 360, 0)))
            .With(
                new Parallax
                {
                    Horizontal = true,
                    InfinityMovement = true,
                    ScrollMovementDisabled = true,
                }
            );
        Show(
            "menu-widgets",
            () => new Node().With(intelligence.At(0, 480), amount.At(-160, 0), book.At(160, 0), strip.At(0, -460))
        );

        // GetMonthByNumber supplies the middle of the sprite's path, so a preview image is needed
        // for each month the strip asks for.
        static Image Tile(int month) =>
            new Image(Sprite.Load($"backgrounds/daily_{UIController.GetMonthByNumber(month)}_preview"))
            {
                Fit = ImageFit.Cover,
            }.Sized(360);
    }
}
