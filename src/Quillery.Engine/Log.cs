namespace Quillery.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message)
{
    public override string ToString() =>
        Level == LogLevel.Info ? Message : $"{Level.ToString().ToUpperInvariant()} {Message}";
}

/// <summary>
/// The log file in the data folder. Outside a run, as in a tool, warnings and errors go to the console. Any thread may
/// log, the audio device's among them: entries reach the file and the host one at a time, in the same order.
/// </summary>
public static class Log
{
    public const string FileName = "quillery.log";

    public const int MaxBytes = 1 << 20;

    private static readonly RunLocal<BoundedFile> File = new(() => new BoundedFile(FilePath, MaxBytes));
    private static readonly Lock Writing = new();

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogEntry entry)
    {
        if (App.SettingsIfRunning is { } settings)
            lock (Writing)
            {
                File.Value.AppendLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
                settings.OnLog?.Invoke(entry);
            }
        else if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }
}
