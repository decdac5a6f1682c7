using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Ending;

/// <summary>How many words were found, over a ring that fills to their share of the target.</summary>
internal sealed class PercentageScore : Column
{
    private const float Diameter = 460;
    private const float Thickness = 54;
    private const float FillSeconds = 0.8f;

    private readonly Label _header = Kit.Text("", 56, Dialog.ContentWidth);
    private readonly Ring _ring = new Ring(Thickness - 12).Stretched(6);
    private readonly Label _percentage = Kit.Text("", 104, 300).At(0, -52);
    private readonly Image _emblem = Kit.Icon(null, 150).At(0, 76);
    private Tween? _fill;

    public PercentageScore()
    {
        Spacing = 36;
        Add(
            _header,
            new Node()
                .Sized(Diameter)
                .With(
                    new Ring(Thickness + 8).Tinted(Palette.Tan).Stretched(-4),
                    new Ring(Thickness).Tinted(Palette.Sand).Stretched(),
                    _ring,
                    _emblem,
                    _percentage
                )
        );
    }

    public Task UpdateProgress(int wordsDiscovered, int totalWordsToDiscover)
    {
        var target = ComputeTarget(wordsDiscovered, totalWordsToDiscover);
        _header.Phrase = Counted("WordChallenge_Discovered", wordsDiscovered);
        (_ring.Color, _emblem.Sprite) =
            target < 1 ? (ChallengeLook.TileColor, ChallengeLook.Emblem) : (Palette.Go, Sprites.Trophy);

        _fill?.Kill();
        ApplyProgress(0);
        return (_fill = this.Animate(0, target, FillSeconds, ApplyProgress).Eased(Easing.OutCubic)).Task;
    }

    private static float ComputeTarget(int found, int total) => total <= 0 ? 0 : Numbers.Clamp01((float)found / total);

    private void ApplyProgress(float value) => (_ring.Fill, _percentage.Text) = (value, $"{value * 100:F0}%");
}
