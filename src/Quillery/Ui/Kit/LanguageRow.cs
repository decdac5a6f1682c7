namespace Quillery.Ui;

/// <summary>
/// How a row that offers a language is laid out, wherever the languages are chosen: the flag at its left, the
/// language's name beside it and, at its right, the tick that marks the chosen one.
/// </summary>
internal static class LanguageRow
{
    public const float FlagX = 82;
    public const float FlagSize = 100;
    public const float NameX = 162;
    public const float TickX = -72;
    public const float TickSize = 68;
}
