/*
 * Listens to the runtime's own events and keeps the time and name of methods reported as loaded on
 * the watched thread. Watch starts the one listener, held in a static field; the runtime then
 * calls OnEventWritten, which queues entries, and During picks those of a time span. Without
 * Watch, During returns nothing.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Quillery.Playtest.Bench;

/// <summary>With --verbose: which methods the main thread compiled, to tell what a slow frame met for the first time.</summary>
internal sealed class Compilations : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords JitKeyword = (EventKeywords)0x10;
    private const int MostListed = 40;

    /// <summary>The runtime hands its events over in batches, a little after they happen.</summary>
    private static readonly TimeSpan Delivery = TimeSpan.FromSeconds(2);

    private static Compilations? _watching;

    private readonly ConcurrentQueue<(DateTime At, string Method)> _methods = [];
    /// <summary>
    /// Field initializers run before the base constructor, which can already switch events on
    /// through OnEventSourceCreated, so the queue and this id are ready by then. 0, off Linux,
    /// turns the thread filter off.
    /// </summary>
    private readonly ulong _mainThread = OperatingSystem.IsLinux() ? (ulong)GetThreadId() : 0;

    public static void Watch() => _watching ??= new Compilations();

    /// <summary>What the main thread compiled between two moments of <see cref="DateTime.UtcNow"/>.</summary>
    public static IEnumerable<string> During(DateTime start, DateTime end)
    {
        if (_watching is null)
            return [];
        Thread.Sleep(Delivery);
        var methods = _watching._methods.Where(method => method.At >= start && method.At <= end).ToList();
        // With 43 methods this gives 40 lines and "and 3 more"; with 40 or fewer, the empty last
        // line is dropped.
        return methods
            .Take(MostListed)
            .Select(method => method.Method)
            .Append(methods.Count > MostListed ? $"and {methods.Count - MostListed} more" : "")
            .Where(line => line != "");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        // Matched by prefix, since the event's name can carry a version suffix.
        if (
            written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true
            || (_mainThread != 0 && written.OSThreadId != (long)_mainThread)
            || written.Payload is null
        )
            return;
        var names = written.PayloadNames!;
        string Field(string name) => written.Payload[names.IndexOf(name)]?.ToString() ?? "";
        // The time is kept in UTC, to compare with the bounds that During is given.
        _methods.Enqueue(
            (
                written.TimeStamp.ToUniversalTime(),
                $"{Field("MethodNamespace")}.{Field("MethodName")} {Field("MethodFlags")} {Field("ReJITID")}"
            )
        );
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();
}
