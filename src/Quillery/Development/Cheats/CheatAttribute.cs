namespace Quillery.Development.Cheats;

/// <summary>The panel's sections, in order. A value's name is its caption.</summary>
internal enum CheatCategory
{
    Unknown,
    General,
    Levels,
    Currency,
    PiggyBank,
    DailyGift,
    CardCollections,
    Ads,
    Tasks,
}

/// <summary>Puts a method of <see cref="CheatList"/> on the panel. It may take one text or one switch.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CheatAttribute(CheatCategory category) : Attribute
{
    public CheatCategory Category => category;
}
