/*
 * Shows the count of words found as a header and their share of the total as a filling ring with a
 * percentage. UpdateProgress works out the share, picks the colour and emblem from it, then
 * animates from zero; ApplyProgress writes each step to the ring and the text together, so the two
 * agree.
 */
using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Ending;

/// <summary>How many words were found, over a ring that fills to their share of the target.</summary>
internal sealed class PercentageScore : Column
{
    private const float Diameter = 420;
    private const float Thickness = 50;
    private const float ShowcaseHeight = 500;
    private const float FillSeconds = 0.8f;

    // In the ring: the emblem over the share found.
    private const float EmblemY = 72;
    private const float PercentageY = -52;

    private readonly Label _header = Kit.Text("", 56, Dialog.ContentWidth);
    /// <summary>
    /// Narrower than the 50-thick track behind it: 6 + 38 + 6 leaves an equal rim on both sides.
    /// </summary>
    private readonly Ring _ring = new Ring(Thickness - 12).Stretched(6);
    private readonly Label _percentage = Kit.Caption("", 104, 300).At(0, PercentageY);
    private readonly Image _emblem = Kit.Icon(null, 140).At(0, EmblemY);
    private Tween? _fill;

    /// <summary>The ring on a lit stage, as a level's prizes are shown.</summary>
    public PercentageScore()
    {
        Spacing = 30;
        Add(
            _header,
            Kit.Showcase(
                ShowcaseHeight,
                new Sunburst(1200).Faded(0.16f),
                new Node()
                    .Sized(Diameter)
                    .With(
                        new Box(Palette.Ink.WithAlpha(0.28f), BoxStyle.Round).Stretched(Thickness),
                        new Ring(Thickness + 8).Tinted(Palette.Gold).Stretched(-4),
                        new Ring(Thickness).Tinted(Palette.Indigo.Darker(0.35f)).Stretched(),
                        _ring,
                        _emblem,
                        _percentage
                    )
            )
        );
    }

    public Task UpdateProgress(int wordsDiscovered, int totalWordsToDiscover)
    {
        var target = ComputeTarget(wordsDiscovered, totalWordsToDiscover);
        _header.Phrase = Counted("WordChallenge_Discovered", wordsDiscovered);
        (_ring.Color, _emblem.Sprite) =
            target < 1 ? (ChallengeLook.TileColor, ChallengeLook.Emblem) : (Palette.Go, Sprites.Trophy);

        // An earlier animation still running would go on writing its own values over the new ones.
        _fill?.Kill();
        // Resets the display at once, so the previous result does not linger until the first step.
        ApplyProgress(0);
        return (_fill = this.Animate(0, target, FillSeconds, ApplyProgress).Eased(Easing.OutCubic)).Task;
    }

    /// <summary>
    /// 7 of 10 gives 0.7, 12 of 10 is held at 1, and a total of 0 gives 0 without dividing. The
    /// cast keeps the division from being a whole-number one.
    /// </summary>
    private static float ComputeTarget(int found, int total) => total <= 0 ? 0 : Numbers.Clamp01((float)found / total);

    private void ApplyProgress(float value) => (_ring.Fill, _percentage.Text) = (value, $"{value * 100:F0}%");
}
