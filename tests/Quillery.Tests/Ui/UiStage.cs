/*
 * Gives each test its own app with a screen manager and a popup manager, whose libraries build
 * small test views by id. The constructor injects both managers and puts them on the stage;
 * Dispose ends the app. Go and Open show a view and let its animation run out, while Click and
 * PressBack send the input that a player would.
 */
using Quillery.Ads;
using Quillery.Infrastructure.Loading;
using Quillery.Play.Screens;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Tests.Ui;

/// <summary>The popup and screen managers on a bare stage, with views that are each one big button.</summary>
public abstract class UiStage : IDisposable
{
    protected UiStage()
    {
        var container = new Container();
        container.Bind<IAssetProvider, AssetProvider>();
        container.Bind<IAdManager, AdManager>();
        container.Bind<IScreenBanner, ScreenBanner>();
        // Both Inject calls are arguments, so they finish before Add puts either manager on the
        // stage with its dependencies in place.
        Stage.Root.Add(container.Inject(Screens), container.Inject(Popups));
    }

    /// <summary>
    /// Initialisers run from top to bottom and before the constructor body, so the app exists
    /// before the managers and the stage setup. Field initialisers of a derived class run earlier
    /// still and cannot count on it.
    /// </summary>
    private protected TestApp Game { get; } = new();

    private protected ScreenManager Screens { get; } =
        new()
        {
            Library = new("TestScreens")
            {
                ["main"] = () => new FadingScreen(),
                ["game"] = () => new SwipingScreen(),
                ["transit"] = () => new TransitScreen(),
            },
        };

    private protected PopupManager Popups { get; } =
        new()
        {
            Library = new("TestPopups")
            {
                ["a"] = () => new PlainPopup(),
                ["b"] = () => new PlainPopup(),
                ["stubborn"] = () => new StubbornPopup(),
                ["pictured"] = () => new PicturedPopup(),
                [Counted.Id] = () => new CountingPopup(),
            },
        };

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Presses and releases at the centre of the stage, where the buttons of these views lie.
    /// </summary>
    protected static void Click()
    {
        Pointer.Down(Stage.Size / 2);
        Pointer.Up(Stage.Size / 2);
    }

    protected void PressBack()
    {
        Keyboard.Press(Key.Escape);
        // The key press is acted on in a frame, so one is run before the test looks at the result.
        Game.Frames();
    }

    /// <summary>A popup that is shown with a number, and keeps what it was shown with.</summary>
    private protected static PopupKey<int> Counted { get; } = new("counted");

    /// <summary>
    /// Returns the last open popup, so it throws if the request left none open. The extra second
    /// lets the opening animation end.
    /// </summary>
    private protected Popup Open(string id, Popup.PopupClosed? closed = null)
    {
        Game.Finish(Popups.Show(id, null, closed));
        Game.Seconds(1);
        return Popups.OpenPopups[^1];
    }

    /// <summary>
    /// Finish waits for the switch itself and the second for the transition. A test that wants to
    /// catch a screen in motion must call Screens.Show instead.
    /// </summary>
    private protected Screen Go(string id)
    {
        Game.Finish(Screens.Show(id));
        Game.Seconds(1);
        return Game.Finish(Screens.GetScreenById<Screen>(id));
    }

    private class PlainPopup : Popup
    {
        protected override Node Build() => new Button().Sized(400);
    }

    private sealed class PicturedPopup : Popup
    {
        protected override Node Build() =>
            new Button()
                .Sized(400)
                .With(new Image(Sprites.Coin), new Image(Sprites.ChestWood), new Image(Sprites.Coin));
    }

    private protected sealed class CountingPopup : Popup<int>
    {
        /// <summary>
        /// Gains one entry per showing, so it also tells whether the same popup was used again.
        /// </summary>
        public List<int> Inputs { get; } = [];

        protected override Node Build() => new Button().Sized(400);

        protected override void OnShowing(int input) => Inputs.Add(input);
    }

    private sealed class StubbornPopup : PlainPopup
    {
        public override bool CanAndroidBackClosePopup => false;
    }

    /// <summary>
    /// Overrides no transition and so has the default one of Screen.
    /// </summary>
    private class FadingScreen : Screen
    {
        protected override Node Build() => new Button();
    }

    private sealed class SwipingScreen : FadingScreen
    {
        protected override bool AdjustForBannerAd => true;

        /// <summary>
        /// Only the showing is set here; going back plays the swipe the other way.
        /// </summary>
        protected override TransitionInfo ShowTransition => TransitionInfo.Swipe;
    }
}
