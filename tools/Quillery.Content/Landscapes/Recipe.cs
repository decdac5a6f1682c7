using Newtonsoft.Json;

namespace Quillery.Content.Landscapes;

/// <summary>What one picture shows: a line of <c>content/landscapes/pictures.json</c>.</summary>
/// <param name="Place">A name from <see cref="Places.Atlas"/>.</param>
/// <param name="Light">A name from <c>lights.json</c>.</param>
/// <param name="View">Which of the place's compositions to paint, from 0.</param>
/// <param name="Mirrored">Places are composed with the light on the right; this moves it to the left.</param>
/// <param name="Seed">Another seed gives other ridges, clouds and trees.</param>
[JsonObject(ItemRequired = Required.Always)]
internal sealed record Recipe(string Place, string Light, int View, bool Mirrored, int Seed)
{
    public const int Views = 6;
}
