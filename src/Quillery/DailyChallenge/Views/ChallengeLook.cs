using Quillery.Ui;

namespace Quillery.DailyChallenge.Views;

/// <summary>The pictures and the colours that mark the challenge out.</summary>
internal static class ChallengeLook
{
    /// <summary>Of the wheel's line and selected letters.</summary>
    public static Color WheelColor => Palette.Magenta;

    /// <summary>The wheel's colour, calmed for surfaces that carry text.</summary>
    public static Color TileColor => Color.Lerp(WheelColor, Palette.Accent, 0.55f).Darker(0.06f);

    public static Sprite Background => Sprite.Load("backgrounds/daily_challenge");

    public static Sprite Emblem => Sprite.Load("sprites/daily_challenge/emblem");

    public static Sprite BrokenHeart => Sprite.Load("sprites/daily_challenge/broken_heart");

    public static Sprite ConnectionLost => Sprite.Load("sprites/daily_challenge/connection_lost");
}
