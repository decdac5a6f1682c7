namespace Quorvane.Config;

/// <summary>Finds the libraries' settings among the shipped resources.</summary>
public static class LoadHelper
{
    public static string PathForSetting(string settingsName) => "Quorvane/" + settingsName;

    /// <summary>The settings of that name, or null when none are shipped.</summary>
    public static T? Load<T>(string objectName)
        where T : class => Resources.Json<T>(PathForSetting(objectName));

    /// <summary>The settings of that name, which the libraries cannot start without.</summary>
    public static T LoadRequired<T>(string objectName)
        where T : class =>
        Load<T>(objectName) ?? throw new InvalidOperationException($"Missing settings {PathForSetting(objectName)}");
}
