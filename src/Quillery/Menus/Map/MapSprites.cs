/*
 * Builds sprite paths from short names under one folder. The properties store nothing, so each
 * read calls Sprite.Load again.
 */
namespace Quillery.Menus.Map;

/// <summary>The map's own pictures, drawn in content/sprites/map.</summary>
internal static class MapSprites
{
    public static Sprite Flag => Load("flag");
    public static Sprite FlagLocked => Load("flag_locked");
    public static Sprite Airplane => Load("airplane");
    public static Sprite Pin => Load("pin");
    public static Sprite Stamp => Load("stamp");
    public static Sprite Replay => Load("replay");
    public static Sprite Fog => Load("fog");

    private static Sprite Load(string name) => Sprite.Load($"sprites/map/{name}");
}
