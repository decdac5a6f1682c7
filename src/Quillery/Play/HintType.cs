namespace Quillery.Play;

/// <summary>The bulb reveals one letter, the rocket several, and the target the one the player picks.</summary>
internal enum HintType
{
    Bulb = 0,
    Rocket = 1,
    Target = 2,
}
