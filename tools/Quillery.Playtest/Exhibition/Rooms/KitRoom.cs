/*
 * Builds two fixed trees of kit widgets and shows each as one picture. OnPaper puts its pieces
 * inside a dialog over a dimmed background, while OnPicture stacks its own in a bare column.
 * Neither tree reads the state of a game or reacts to a tap, so a new widget only has to be added
 * to the tree whose background it suits.
 */
using Quillery.Ui;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>Every piece of the UI kit, on paper and on a picture.</summary>
internal sealed class KitRoom : Room
{
    /// <summary>
    /// The name is ignored, so both pictures count as meant for developers.
    /// </summary>
    protected override bool IsForDevelopers(string picture) => true;

    protected override void Draw()
    {
        Show("kit-on-paper", OnPaper, dimmed: true);
        Show("kit-on-picture", OnPicture);
    }

    private static Node OnPaper()
    {
        // The button is made ahead of the dialog because Interactable is set on the finished node;
        // it then takes its place in the last row.
        var disabled = Kit.GoButton("Disabled", width: 370, height: 120);
        disabled.Interactable = false;
        // The close callback is empty, since the dialog is only looked at. The paragraph carries a
        // sprite tag and a colour tag so that an inline icon and coloured words are drawn along
        // with plain text.
        return Kit.Dialog(
            "Extra words",
            onClose: () => { },
            Kit.Rays(Sprites.GiftRed, 360),
            Kit.Paragraph(
                "Words that are not on the board earn <sprite=\"Coin\", index=0> and fill the <color=#7A4FE0>gift</color>."
            ),
            Kit.Well(Dialog.ContentWidth, 230)
                .With(
                    Kit.Row(
                        60,
                        Kit.Reward(Sprites.Coin, "250"),
                        Kit.Reward(Sprites.Bulb, "x2"),
                        Kit.Reward(Sprites.Rocket, "x1")
                    )
                ),
            Kit.Card(Dialog.ContentWidth, 130)
                .With(Kit.Row(30, Kit.Text("Progress", 44), Kit.ProgressBar(460).Showing(3, 5))),
            Kit.Row(30, Kit.GoButton("Collect", width: 350), Kit.VideoButton("Claim x2", width: 400)),
            Kit.Row(
                30,
                disabled,
                Kit.GlyphButton(Sprites.Music, Palette.Sky),
                Kit.GlyphButton(Sprites.Info, Palette.Accent)
            )
        );
    }

    /// <summary>
    /// The two tile rows set a Latin word with an explicit colour against a Cyrillic one that
    /// passes none, one tile for each character. Badges and tags are children of their buttons,
    /// placed by an anchor and an offset, so they move with the button when the column changes.
    /// </summary>
    private static Node OnPicture() =>
        Kit.Column(
            64,
            Kit.Ribbon("Daily gift"),
            Kit.Caption("Level: 27", 64),
            Kit.Row(10, "planet".Select(letter => Kit.LetterTile($"{letter}", 130, Palette.Accent))),
            Kit.Row(10, "слово".Select(letter => Kit.LetterTile($"{letter}", 130))),
            Kit.ProgressBar(700, color: Palette.Gold, onPicture: true).Showing(7, 16),
            Kit.Row(
                70,
                Kit.RoundButton(Sprites.Gear),
                Kit.RoundButton(Sprites.Bulb, size: 140, iconScale: 0.78f)
                    .With(Kit.Badge("2").At(Anchor.TopRight, -16, -16)),
                Kit.RoundButton(Sprites.Rocket, size: 140, iconScale: 0.78f)
                    .With(Kit.Tag("300", icon: Sprites.Coin).At(Anchor.Bottom, 0, -8))
            ),
            Kit.GoButton("Level 27", width: 620, height: 176),
            Kit.Row(
                100,
                Kit.FeatureButton(Sprites.FortuneWheel, "Wheel").With(Kit.Badge("12").At(Anchor.TopRight, -8, -8)),
                Kit.FeatureButton(Sprites.ChestWood, "26:03:04").With(Kit.Particles(Effects.Twinkle).Stretched())
            )
        );
}
