namespace Quorvane.Config;

/// <summary>Finds the libraries' settings among the shipped resources.</summary>
public static class LoadHelper
{
    public static string PathForSetting(string settingsName) => "Quorvane/" + settingsName;

    /// <summary>The settings of that name, or null when none are shipped.</summary>
    public static T? Load<T>(string objectName)
        where T : class => Resources.Json<T>(PathForSetting(objectName));
}
