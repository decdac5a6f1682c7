using System.Diagnostics;

namespace Quillery.Playtest.Soak;

/// <summary>An X display of the soak's own, where Xvfb is installed; or the one that the soak was started on.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int FirstNumber = 70;
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process? _server;

    private VirtualDisplay(string name, Process? server) => (Name, _server) = (name, server);

    public string Name { get; }

    /// <summary>Null where there is neither a display nor Xvfb.</summary>
    public static VirtualDisplay? Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
            return new(display, null);
        if (!IsInstalled("Xvfb"))
            return null;

        var number = Enumerable.Range(FirstNumber, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));
        var server = Process.Start(
            new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        var age = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (server.HasExited || age.Elapsed > Patience)
            {
                server.Dispose();
                return null;
            }
            Thread.Sleep(50);
        }
        return new($":{number}", server);
    }

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Runs a tool on the display and waits for it, if the tool is installed.</summary>
    public static void Run(string display, string program, string arguments)
    {
        if (!IsInstalled(program))
            return;
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        process.WaitForExit(Patience);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);

    public void Dispose()
    {
        if (_server is null)
            return;
        // Asked to end, the server takes its socket away with it.
        if (Kill(_server.Id, Terminate) != 0 || !_server.WaitForExit(Patience))
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
