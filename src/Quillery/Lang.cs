namespace Quillery;

/// <summary>The game's languages. The numbers are stored in saves, and the names end some text keys.</summary>
internal enum Lang
{
    None = 0,
    RU = 1,
    EN = 2,
    ES = 3,
    FR = 4,
    DE = 5,
}

/// <summary>Turns a language into the code used in resource paths and configuration.</summary>
internal static class LangExtensions
{
    public static string Code(this Lang language) => language.ToString().ToLowerInvariant();
}
