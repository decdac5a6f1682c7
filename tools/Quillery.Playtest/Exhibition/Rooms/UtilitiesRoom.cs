/*
 * Draws message pop-ups in three forms, the line graphic, a column of small behaviours and the ad
 * test popup. ShowMessage mounts, fills and photographs each pop-up, while Lines and Behaviours
 * only build trees whose samples sit in captioned glass panels. Both trees draw on the Zigzag
 * points, and IsForDevelopers sorts the pictures by the names that Draw gives them.
 */
using Quillery.DailyChallenge.Views;
using Quillery.Development;
using Quillery.Development.Scripts;
using Quillery.Ui;
using Quillery.Ui.Behaviours;
using Quillery.Ui.Lines;
using Quillery.Ui.PopUpStack;
using Quillery.Ui.Screens;
using Quillery.Ui.Views;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The message pop-up in its forms, the line graphic, the small behaviours and the development scripts.</summary>
internal sealed class UtilitiesRoom : Room
{
    /// <summary>
    /// The lines use all six points, while the Bézier sample takes the first four, so at least four
    /// must stay.
    /// </summary>
    private static readonly Vec2[] Zigzag = [(-330, -70), (-190, 90), (-20, -80), (90, 80), (330, 40), (220, -80)];

    protected override void Draw()
    {
        ShowMessage(
            "message-full",
            new(
                Localization.Localized("WordChallenge_ConnectionLost"),
                Sprites.WifiOff,
                Localization.Localized("WordChallenge_CheckConnection"),
                Localization.Localized("WordChallenge_TryAgain"),
                Localization.Localized("WordChallenge_Leave")
            ),
            Palette.Indigo
        );
        // Only the picture, the text and one button are named here, so the other parts keep their
        // defaults, and with no tint given the picture stays white.
        ShowMessage(
            "message-picture",
            new(
                Sprite: ChallengeLook.BrokenHeart,
                Text: Localization.Localized("WordChallenge_OutOfAttempts"),
                AcknowledgeButtonText: Localization.Localized("WordChallenge_OK")
            )
        );
        ShowMessage("message-text", new(Text: Localization.Localized("WordChallenge_FirstWord", "SET")));
        Show("lines", () => new BaseView().With(Lines()));

        Mount(() => new EmptyScreen().Stretched().With(Behaviours())).Show(back: false, immediate: false);
        Player.Wait(1);
        Shoot("small-behaviours");

        Mount(() => new AdTestPopup()).Show();
        Player.Wait(1).Tap("attribution log").Wait(1);
        Shoot("ad-test");
    }

    /// <summary>
    /// These names repeat those in Draw and have to change with them; a renamed picture would
    /// otherwise no longer count as one for developers. The message pictures give false.
    /// </summary>
    protected override bool IsForDevelopers(string picture) => picture is "lines" or "small-behaviours" or "ad-test";

    private static Node Lines() =>
        Kit.Column(
            30,
            Captioned("Straight", Drawn(new UILine(14))),
            Captioned("Smoothed", Drawn(new UILine(14) { UsesCubicSpline = true })),
            Captioned("Translucent", Drawn(new UILine(30) { Alpha = 0.5f }))
        );

    /// <summary>
    /// Every sample gets the same points and colour, so the panels differ only in the line's own
    /// width, smoothing and alpha.
    /// </summary>
    private static UILine Drawn(UILine line)
    {
        line.SetPoints(Zigzag);
        return line.Tinted(Palette.Gold);
    }

    private static Node Behaviours()
    {
        // Stretching x by 1.5 and adding 180 centres the first four points: x runs from -330 * 1.5
        // + 180 = -315 to 90 * 1.5 + 180 = 315, while y is unchanged. ToArray makes the icons
        // once; a lazy query would make new ones each time it is read, and the curve would then
        // follow other markers than those in the panel.
        var markers = Zigzag[..4].Select(point => Kit.Icon(Sprites.Dot, 40).At(point * (1.5f, 1) + (180, 0))).ToArray();
        var rider = Kit.Icon(Sprites.Star, 80)
            .With(new BezierTest(markers[0], markers[1], markers[2], markers[3]) { T = 0.7f });
        // Eleven tiles of 130 with ten gaps of 10 come to 1530, well over the panel's 940, so
        // ScaleToFit has something to shrink.
        var word = Kit.Row(10, "overflowing".Select(letter => Kit.LetterTile($"{letter}", 130, Palette.Accent)));
        var buttons = Kit.Row(30, Kit.GoButton("Play", width: 340), Kit.VideoButton("Watch", width: 380));
        buttons.Attach(new InputSetter()).SetInputEnabled(false);

        return Kit.Column(
            30,
            Captioned("Scaled to fit", word.With(new ScaleToFit())),
            Captioned("Input off", buttons),
            Captioned("Bézier test", [.. markers, rider]),
            Captioned("Rotation test: right, turned", Kit.Icon(Sprites.ArrowRight, 160).With(new RotationTest()))
        );
    }

    /// <summary>
    /// The caption hangs from the top of the panel, and the content gets a node of its own with
    /// insets that keep it clear of the caption and the edges. The params sequence takes a single
    /// node as well as a spread list.
    /// </summary>
    private static Box Captioned(string caption, params IEnumerable<Node> content) =>
        Kit.GlassPanel(940, 400)
            .With(Kit.Caption(caption).At(Anchor.Top, 0, -60), new Node().Stretched(40, 100, 40, 20).With(content));

    private void ShowMessage(string name, PopUpConfiguration configuration, Color? tint = null)
    {
        var view = Mount(() => new PopUpView { PictureTint = tint ?? Color.White }, dimmed: true);
        view.Configure(configuration);
        // The view is configured before it animates. The animation is not awaited, so the
        // one-second wait below is what lets it play before the picture.
        view.AnimateShow().Forget();
        Player.Wait(1);
        Shoot(name);
    }
}
