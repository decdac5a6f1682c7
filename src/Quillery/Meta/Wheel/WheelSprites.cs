/*
 * Turns property reads into sprite loads: a property names its picture, and one helper puts the
 * wheel's folder in front. Nothing is stored here, so each read calls the loader again.
 */
namespace Quillery.Meta.Wheel;

/// <summary>The parts of the fortune wheel, drawn in content/sprites/wheel.</summary>
internal static class WheelSprites
{
    public static Sprite Rim => Load("rim");
    public static Sprite Hub => Load("hub");
    public static Sprite Peg => Load("peg");
    public static Sprite Pointer => Load("pointer");
    public static Sprite Stand => Load("stand");
    public static Sprite Marquee => Load("marquee");
    public static Sprite Console => Load("console");
    public static Sprite Bulb => Load("bulb");
    public static Sprite BulbLit => Load("bulb_lit");
    public static Sprite JackpotSector => Load("sector_jackpot");
    public static Sprite EvenSector => Load("sector_red");
    public static Sprite OddSector => Load("sector_cream");
    public static Sprite ButtonDisc => Load("button_disc");

    /// <summary>
    /// Takes the bare file name; "rim" becomes "sprites/wheel/rim".
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"sprites/wheel/{name}");
}
