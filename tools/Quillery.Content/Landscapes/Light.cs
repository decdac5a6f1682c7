using Newtonsoft.Json;

namespace Quillery.Content.Landscapes;

/// <summary>What shines in the sky.</summary>
internal enum SkyBody
{
    None,
    Sun,
    Moon,
    Crescent,
    Galaxy,
    Aurora,
}

/// <summary>An hour and its weather: an entry of <c>content/landscapes/lights.json</c>.</summary>
/// <param name="Sky">Four colours, from the top of the picture down to the horizon.</param>
/// <param name="Glow">The halo of the sun or moon.</param>
/// <param name="Key">What white looks like in full light.</param>
/// <param name="Shadow">What white looks like in shade.</param>
/// <param name="Air">What the middle distance fades to.</param>
/// <param name="Haze">What the far distance fades to.</param>
/// <param name="Deep">The dark of the foreground.</param>
/// <param name="Height">Of the sun or moon above the skyline, in pixels.</param>
/// <param name="Veil">How much of its own colour even a near thing loses, 0 to 1.</param>
/// <param name="Darkness">From 0 by day to 1 at night; brings out stars and lamps.</param>
[JsonObject(ItemRequired = Required.Always)]
internal sealed record Light(
    Rgb[] Sky,
    Rgb Glow,
    Rgb Key,
    Rgb Shadow,
    Rgb Air,
    Rgb Haze,
    Rgb Deep,
    Rgb CloudLit,
    Rgb CloudShade,
    SkyBody Body,
    float Height,
    float Veil,
    float Darkness,
    float Cloudiness,
    [property: JsonProperty(Required = Required.Default)] bool Rainbow
)
{
    [JsonIgnore]
    public bool LampsAreLit => Darkness > 0.5f;

    /// <summary>How things look at a distance from 0 (a dark silhouette at one's feet) to 1 (lost in haze).</summary>
    public Tones At(float distance)
    {
        var air = Air.Mix(Haze, Ease.Step(0.35f, 1.1f, distance));
        var veil = float.Lerp(Veil * Ease.Step(-0.15f, 0.35f, distance), 0.92f, MathF.Pow(distance, 1.7f));
        var gloom = 0.86f * Ease.Step(0.26f, -0.04f, distance);
        var kept = (1 - veil) * (1 - gloom);
        return new Tones(Shadow * kept, Key * (1.06f * kept), air * (veil * (1 - gloom)) + Deep * gloom);
    }
}

/// <summary>Turns the colour that a thing has into the colour that it shows at one distance.</summary>
internal readonly record struct Tones(Rgb Shadow, Rgb Key, Rgb Veil)
{
    /// <param name="lit">0 in shade, 1 in full light.</param>
    public Rgb Of(Rgb pigment, float lit = 0.5f) => pigment * Shadow.Mix(Key, lit) + Veil;
}
