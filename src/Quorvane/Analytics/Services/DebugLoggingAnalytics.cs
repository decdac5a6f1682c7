/*
 * Turns the analytics calls it overrides into lines of text for the injected logger: each override
 * hands its method name and arguments to Write, which serializes the arguments together as one
 * array.
 */
using Quorvane.Storage;

namespace Quorvane.Analytics.Services;

/// <summary>Writes every call to a log, for development.</summary>
public sealed class DebugLoggingAnalytics(Action<string> logger) : BaseAnalytics
{
    public override void Initialize() => Write(nameof(Initialize));

    public override void LogAdRevenue(AdRevenue adRevenue) => Write(nameof(LogAdRevenue), adRevenue);

    public override void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value) =>
        Write(nameof(SetUserProperty), propertyName.ToString(), value.ToString());

    /// <summary>
    /// Logged under LogEvent, the name that callers use, rather than under this method's own name.
    /// </summary>
    protected override void LogEventImplementation(string eventName, IReadOnlyDictionary<string, object>? data) =>
        Write(nameof(LogEvent), eventName, data);

    private void Write(string origin, params object?[] arguments) =>
        logger($"[Analytics] {origin}: {Json.Serialize(arguments)}");
}
