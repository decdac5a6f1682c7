namespace Quorvane.Analytics.Outside;

/// <summary>The outside service that counts events.</summary>
public interface IEventAnalytics
{
    /// <summary>Takes whole numbers, real numbers and texts as parameters.</summary>
    void LogEvent(string name, IReadOnlyList<EventParameter>? parameters = null);

    void SetUserProperty(string name, string value);
}
