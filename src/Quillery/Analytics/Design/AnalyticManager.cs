/*
 * Creates the logger whose constructor makes it the target of GDEventLogger's static calls; each
 * further Initialize adds another logger, which takes over as target.
 */
namespace Quillery.Analytics.Design;

/// <summary>Starts game-design logging.</summary>
internal interface IAnalyticManager
{
    void Initialize();
}

/// <summary>Owns the game-design loggers.</summary>
internal sealed class AnalyticManager : IAnalyticManager
{
    private readonly List<BaseEventLogger> _eventLoggers = [];

    public IReadOnlyList<BaseEventLogger> EventLoggers => _eventLoggers;

    public void Initialize() => _eventLoggers.Add(new GDEventLogger());
}
