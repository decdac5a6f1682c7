namespace Quorvane.Analytics.Outside;

/// <summary>The outside service that follows players through tutorials and stages.</summary>
public interface IProductAnalytics
{
    void SetLogLevel(ProductLogLevel level);

    void Initialize(string appId);

    void CustomEvent(string name, IReadOnlyList<EventParameter>? parameters = null);

    void AdImpression(string network, double revenue, string placement, string adUnit);

    void SetUserCard(EventParameter entry);

    void Tutorial(int step);

    void StartProgression(string name, int difficulty, string source);

    void FinishProgression(string name, bool successfulCompletion, int duration);
}

/// <summary>How much <see cref="IProductAnalytics"/> writes to the log.</summary>
public enum ProductLogLevel
{
    No = 1,
    Debug = 5,
}
