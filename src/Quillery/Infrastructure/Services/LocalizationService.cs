namespace Quillery.Infrastructure.Services;

/// <summary>Texts in the current language.</summary>
internal interface ILocalizationService
{
    /// <summary>The key itself when there is no such text.</summary>
    string GetTextByKey(string key);
}

/// <inheritdoc cref="ILocalizationService"/>
internal sealed class LocalizationService : ILocalizationService
{
    public string GetTextByKey(string key) => key.Localize() ?? key;
}

/// <summary>Looks a text up from its key.</summary>
internal static class StringExtensions
{
    /// <summary>Null when there is no such text.</summary>
    public static string? Localize(this string key) => Localization.Find(key);
}
