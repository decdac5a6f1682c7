/*
 * Launches a new player to catch the startup curtain, then uses that running game as the stage for
 * the failure views, the older screens and the logo animations. DrawStartup must come first, as it
 * waits until the game is playable. The helpers after it mount one view after another, with waits
 * that pick the moment within each animation. DrawClouds ends the room by taking the transition
 * view from the game's own container.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Saving;
using Quillery.Shell;
using Quillery.Shell.Legacy;
using Quillery.Shell.Startup;
using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The curtain, the failure messages, and the older screens and logo animations.</summary>
internal sealed class ShellRoom : Room
{
    private const float TileSide = 116;
    /// <summary>
    /// Counted from centre to centre, so tiles of 116 have a gap of 8 between them.
    /// </summary>
    private const float TilePitch = 124;

    protected override void Draw()
    {
        DrawStartup();
        DrawScreens();
        DrawLogos();
        DrawClouds();
    }

    /// <summary>
    /// Centres the letters on the node by measuring each index from the middle one. Three letters
    /// stand at -124, 0 and 124, and two at -62 and 62; the division by 2f keeps the half step that
    /// an even count needs. A Q gets the video colour, and other letters pass null.
    /// </summary>
    private static Node Tiles(string letters) =>
        new Node().With(
            letters.Select(
                (letter, index) =>
                    new Node()
                        .At((index - (letters.Length - 1) / 2f) * TilePitch, 0)
                        .With(Kit.LetterTile($"{letter}", TileSide, letter == 'Q' ? Palette.Video : null))
            )
        );

    /// <summary>
    /// Of the fifteen stars the grid asks for, indices 0 to 9 are full and the last five are empty.
    /// </summary>
    private static Image Star(int index) =>
        Kit.Icon(index < 10 ? Sprites.Star : Sprites.StarEmpty, 140).With(new StateItem());

    private void DrawStartup()
    {
        Enter(() => new Player(Setup).Launch());
        // Both curtain pictures are taken before the wait for IsPlayable, as the curtain belongs
        // to the time of loading.
        Player.Frames(1);
        Shoot("curtain-start");
        Player.Wait(0.7f);
        Shoot("curtain");
        Player.WaitUntil(() => QuilleryGame.IsPlayable);

        DrawFailure("startup-failed", new InvalidOperationException());
        DrawFailure("startup-save-unreadable", new SaveUnreadableException(SaveFile.Name, new IOException()));
    }

    private void DrawFailure(string name, Exception cause) =>
        Show(name, () => new Node().Stretched().With(new StartupFailureView(cause)));

    private void DrawScreens()
    {
        Open<LoadingScreen>().SetCurrentProgress(1);
        Player.Wait(4.5f);
        Shoot("loading-screen");

        Open<LanguageScreen>();
        Player.Wait(1);
        Shoot("language-screen");
    }

    /// <summary>
    /// Mounts a new screen, shows it at once and returns it, so that the caller can go on to set it
    /// up, as with the loading progress.
    /// </summary>
    private T Open<T>()
        where T : Screen, new()
    {
        var screen = Mount(() => new T());
        screen.Show(back: false, immediate: true);
        return screen;
    }

    private void DrawLogos()
    {
        // The offsets of 2.5 pitches make the three groups one even row. QUI covers -3.5 to -1.5
        // pitches, LL -0.5 and 0.5, and ERY 1.5 to 3.5.
        Mount(() =>
            new Node()
                .At(0, 200)
                .With(
                    Tiles("QUI").Named("w1").At(-2.5f * TilePitch, 0),
                    Tiles("LL").Named("w2"),
                    Tiles("ERY").Named("w3").At(2.5f * TilePitch, 0)
                )
                .With(new LoadingLogoAnimation())
        );
        Player.Wait(0.6f);
        Shoot("logo-pieces-falling");
        Player.Wait(1);
        Shoot("logo-pieces");

        Mount(() => Tiles("QUILLERY").At(0, 200)).Attach(new LogoAnimation()).Play2();
        Player.Wait(0.5f);
        Shoot("logo-letters-falling");
        Player.Wait(10);
        Shoot("logo-letters");

        var stars = Mount(() => Kit.Grid(5, 150, 20, Enumerable.Range(0, 15).Select(Star)));
        stars.Children[0].Attach(new StarRotation());
        Player.Wait(0.75f);
        stars.Attach(new StatesAnimation()).Play();
        Player.Wait(0.17f);
        Shoot("stars-popping");
    }

    private void DrawClouds()
    {
        // The stars are removed first so that they are not in the transition's picture. Show is
        // run to its end before the shot, and Hide after it, so the clouds do not stay over the
        // game.
        Unmount();
        var clouds = QuilleryGame.Container.Resolve<ITransitionScreenView>();
        Player.Finish(clouds.Show());
        Shoot("scene-transition");
        Player.Finish(clouds.Hide());
    }
}
