/*
 * Mounts a popup of switches, the transit screen and four cloud animators one after another,
 * without playing a level to reach them. Each animation is started by hand and then photographed
 * after set waits. Waits within one animation add up, so changing an early one also moves the
 * later pictures of that run.
 */
using Quillery.Levels;
using Quillery.Play.Screens;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Transitions;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The transit screen, the cloud covers, and a popup of switches.</summary>
internal sealed class TransitionsRoom : Room
{
    protected override void Draw()
    {
        Mount(() => new SwitchesPopup()).Show();
        ShootAfter(1, "toggles");

        var categories = PacksConfig.Load()[0].Categories;
        var transit = Mount(() => new TransitScreen());
        transit.Show(back: false, immediate: true);
        // Showing takes the categories of the level being played, which is not the last of its own.
        transit.SetCategories(categories[0], categories[1]);
        Player.Wait(0.7f);
        transit.StartCardAnimation();
        // The two pictures fall 0.45 and 1.2 seconds after the card animation starts.
        ShootAfter(0.45f, "transit-leaving");
        ShootAfter(0.75f, "transit-arriving");

        Mount(() => new CloudTransitionBottomToTopAnimator()).PreviewAnimation();
        // These three pictures come from a single preview, at 0.25, 1.25 and 3.5 seconds.
        ShootAfter(0.25f, "clouds-rising");
        ShootAfter(1, "clouds-risen");
        ShootAfter(2.25f, "clouds-leaving");
        ShowClouds("clouds-diagonal", () => new CloudTransitionDiagonalAnimator());
        ShowClouds("clouds-from-sides", () => new CloudTransitionFromSidesAnimator());
        ShowClouds("clouds-screen", () => new CloudTransitionScreenAnimator());
    }

    /// <summary>
    /// Mounts a new animator, starts its preview and takes a single picture 1.2 seconds in, close
    /// to the moment of the risen clouds above.
    /// </summary>
    private void ShowClouds(string name, Func<CloudAnimator> create)
    {
        Mount(create).PreviewAnimation();
        ShootAfter(1.2f, name);
    }

    /// <summary>A popup with switches, shown over the transitions.</summary>
    private sealed class SwitchesPopup : Popup
    {
        /// <summary>
        /// One switch is on and the other off, so that a single picture shows both states.
        /// </summary>
        protected override Node Build() =>
            Kit.Dialog(
                Localization.Localized("Settings.title"),
                Switch(Sprites.Music, isOn: true),
                Switch(Sprites.Sound, isOn: false)
            );

        private static Row Switch(Sprite icon, bool isOn) =>
            Kit.Row(60, Kit.Icon(icon, 96).Tinted(Palette.Accent), Kit.Toggle(isOn));
    }
}
