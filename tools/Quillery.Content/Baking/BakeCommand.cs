/*
 * Bakes fonts, sounds, sprites and landscapes into a cache, then makes the target's resources
 * folder match the shipped files plus the baked ones. Run takes a lock file first, lets the Oven
 * bake the planned jobs, and hands Mirror a table from relative name to source path. A failed bake
 * returns 1 before the target is touched.
 */
using System.CommandLine;
using Quillery.Content.Landscapes;
using Quillery.Content.Sounds;

namespace Quillery.Content.Baking;

/// <summary>The build's step that fills a resources folder with the shipped data and the baked content.</summary>
internal static class BakeCommand
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    public static Command Create()
    {
        var target = new Argument<string>("folder") { Description = "The folder that holds the executable." };
        var command = new Command("bake", "Bakes what has changed and copies it, with the shipped data.") { target };
        command.SetAction(parsed => Run(Path.Combine(parsed.GetRequiredValue(target), "resources")));
        return command;
    }

    private static IEnumerable<BakeJob> Plan() =>
        [.. FontBaker.Plan(), .. SoundBaker.Plan(), .. SpriteBaker.Plan(), .. LandscapeBaker.Plan()];

    private static int Run(string target)
    {
        var cache = Directory.CreateDirectory(Repository.PathOf("artifacts/bake")).FullName;
        // Held until Run returns, so the mirroring is covered as well as the baking.
        using var turn = WaitForTurn(Path.Combine(cache, "lock"));
        var jobs = Plan().ToList();
        using var terminal = OpenTerminal();
        if (!new Oven(cache, Console.Out, terminal).Bake(jobs))
            return 1;

        var shipped = Repository.PathOf("resources");
        var files = Repository.Files("resources", "*").ToDictionary(path => Path.GetRelativePath(shipped, path));
        // Add throws on a name that is already there, so a baked output cannot silently replace a
        // shipped file or another output.
        foreach (var name in jobs.SelectMany(job => job.Outputs))
            files.Add(name, Path.Combine(cache, name));
        Mirror(files, Directory.CreateDirectory(target).FullName);
        return 0;
    }

    // "dotnet run" shows nothing that a build step prints, so progress goes straight to the terminal if there is one.
    private static TextWriter? OpenTerminal()
    {
        try
        {
            var name = OperatingSystem.IsWindows() ? @"\\.\CONOUT$" : "/dev/tty";
            var terminal = new FileStream(name, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return TextWriter.Synchronized(new StreamWriter(terminal) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Several projects of one build bake at once; the first does the work and the others find it done.
    private static FileStream WaitForTurn(string lockFile)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                // FileShare.None is the lock: while one process has the file open, others get an
                // IOException. The file itself stays behind and means nothing, and the system
                // closes the handle of a process that dies.
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void Mirror(Dictionary<string, string> sources, string target)
    {
        // Starts with every file in the target and strikes out those still wanted; what remains at
        // the end is deleted. Folders left empty stay. The paths compare as text, so the target
        // has to be a full path.
        var stale = Directory.GetFiles(target, "*", SearchOption.AllDirectories).ToHashSet();
        foreach (var (name, path) in sources)
        {
            var (source, copy) = (new FileInfo(path), new FileInfo(Path.Combine(target, name)));
            stale.Remove(copy.FullName);
            // Equal length and write time count as unchanged, without reading the content.
            if (copy.Exists && copy.Length == source.Length && copy.LastWriteTimeUtc == source.LastWriteTimeUtc)
                continue;
            copy.Directory!.Create();
            // The copy takes over the source's write time, or the check above would copy it again
            // on the next run.
            source.CopyTo(copy.FullName, overwrite: true).LastWriteTimeUtc = source.LastWriteTimeUtc;
        }
        foreach (var path in stale)
            File.Delete(path);
    }
}
