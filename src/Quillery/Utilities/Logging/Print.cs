namespace Quillery.Utilities.Logging;

/// <summary>Ordinary log lines with a prefix that is easy to search for.</summary>
internal static class Print
{
    private const string Prefix = "^^^ ";

    public static void Log(string text) => Engine.Log.Info(Prefix + text);

    public static void LogError(string text) => Engine.Log.Info("error " + text);
}
