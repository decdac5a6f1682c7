using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Words;

/// <summary>What a word looks like above the wheel, in flight and on the board.</summary>
internal static class WordLook
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 8;
    private const int ShakeVibrato = 15;

    public static Pill Plaque()
    {
        var label = Kit.Caption("", 72, edge: Styles.EdgeOf(ChallengeLook.TileColor));
        label.LetterSpacing = 0.08f;
        return new Pill(Styles.Slab(ChallengeLook.TileColor, lip: 8), label, 112);
    }

    public static Tween Shake(Node word) => word.ShakePosition((ShakeStrength, 0), ShakeSeconds, ShakeVibrato);
}
