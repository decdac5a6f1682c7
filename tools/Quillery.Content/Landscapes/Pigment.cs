/*
 * Holds base colours, before any light falls on them. Tones.Of multiplies a pigment by the light
 * and adds the veil of distance, so shadow or haze mixed in here would count twice.
 */
namespace Quillery.Content.Landscapes;

/// <summary>The colours that things have in plain white light.</summary>
internal static class Pigment
{
    public static readonly Rgb Grass = 0x74B242;
    public static readonly Rgb Moss = 0x4C8A3C;
    public static readonly Rgb Needles = 0x246650;
    public static readonly Rgb Straw = 0xF4B844;
    public static readonly Rgb Sand = 0xFFAC54;
    public static readonly Rgb Snow = 0xEAF0FA;
    public static readonly Rgb Bark = 0x4E3830;
    public static readonly Rgb Stone = 0xB0A494;
    public static readonly Rgb Plaster = 0xF4E6CC;
    public static readonly Rgb RoofTile = 0xC4533A;
    public static readonly Rgb Slate = 0x46506A;
    public static readonly Rgb Lamp = 0xFFCC70;
    public static readonly Rgb Ember = 0xFF5A1E;
    public static readonly Rgb FreshWater = 0x1070AC;
    public static readonly Rgb Ocean = 0x0E64A4;
    public static readonly Rgb Shallows = 0x10BCC0;
    public static readonly Rgb Jade = 0x1C9484;

    /// <summary>
    /// These arrays are shared: readonly guards the reference but not the elements, so writing to
    /// one would recolour whatever is painted from it later.
    /// </summary>
    public static readonly Rgb[] SummerLeaves = [0x4E9C3A, 0x6CAE38, 0x38884A];
    public static readonly Rgb[] AutumnLeaves = [0xF08A22, 0xDC4A24, 0xF6B830, 0xC8642A];
    public static readonly Rgb[] JungleLeaves = [0x2A9050, 0x48A840, 0x1C7C5C];
    public static readonly Rgb[] Petals = [0xFFA4C8, 0xF888B8, 0xFFBCD6];
}
