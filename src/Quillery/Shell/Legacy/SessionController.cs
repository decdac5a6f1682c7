/*
 * Uptime is worked out from clock timestamps whenever it is read, so nothing has to tick. It is 0
 * before OnStart, grows while the component lives, and stays fixed once OnDestroy has noted the
 * stopping time.
 */
using Quillery.Ui;

namespace Quillery.Shell.Legacy;

/// <summary>Names this session and times it.</summary>
internal sealed class SessionController : SingletonComponent<SessionController>
{
    private long? _startedAt;
    private long? _stoppedAt;

    /// <summary>Empty until the session has started.</summary>
    public string SessionId { get; private set; } = "";

    /// <summary>In milliseconds.</summary>
    public long SessionUptime =>
        _startedAt is { } start ? (long)Clock.Provider.GetElapsedTime(start, _stoppedAt ?? Now).TotalMilliseconds : 0;

    private static long Now => Clock.Provider.GetTimestamp();

    protected override void OnStart() => (SessionId, _startedAt) = (Guid.NewGuid().ToString(), Now);

    protected override void OnDestroy() => _stoppedAt = Now;
}
