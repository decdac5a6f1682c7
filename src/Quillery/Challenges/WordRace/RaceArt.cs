/*
 * Gives the race's sprites by path; each read calls Sprite.Load again, as nothing is kept here.
 */
namespace Quillery.Challenges.WordRace;

/// <summary>The word race's own pictures.</summary>
internal static class RaceArt
{
    public static Sprite Road => Sprite.Load("sprites/race/road");
    public static Sprite Kart => Sprite.Load("sprites/race/kart");
    public static Sprite Cup => Sprite.Load("sprites/race/cup");
}
