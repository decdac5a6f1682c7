/*
 * Compares each job's fingerprint with the one stamped at its last success, and bakes the jobs
 * that differ or lack an output file. The stamps are read once, shared by the parallel workers
 * through a concurrent dictionary, and written back when all workers have finished. A job is known
 * by its first output, so it needs at least one, and no two jobs may share it. A failed job does
 * not stop the others.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Quillery.Content.Baking;

/// <summary>Runs the jobs that are out of date, in parallel, and keeps their outputs in a cache folder.</summary>
internal sealed class Oven(string cache, TextWriter output, TextWriter? progress = null)
{
    private const int ProgressSteps = 10;

    private string StampFile => Path.Combine(cache, "fingerprints.json");

    /// <summary>Returns false when a job failed; each failure is printed as a build error naming its source.</summary>
    public bool Bake(IReadOnlyList<BakeJob> jobs)
    {
        var stamps = ReadStamps();
        var due = jobs.Where(job => !IsFresh(job, stamps)).ToList();
        if (due.Count == 0)
            return true;

        (progress ?? output).WriteLine($"Baking {due.Count} of {jobs.Count} pictures and sounds");
        var (done, failed) = (0, false);
        // Without buffering a worker takes one job at a time, so no job waits behind a slow one
        // while another worker is idle.
        Parallel.ForEach(
            Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job =>
            {
                // Workers only ever set this to true, and it is read after the loop has ended, so
                // it needs no lock.
                if (!TryBake(job, stamps))
                    failed = true;
                var count = Interlocked.Increment(ref done);
                // True when this job carries the count over another tenth: with 25 due, the third
                // gives 30 / 25 = 1 against 20 / 25 = 0 and prints, while the fourth gives 1
                // against 1 and stays quiet.
                if (count * ProgressSteps / due.Count > (count - 1) * ProgressSteps / due.Count)
                    (progress ?? output).WriteLine($"Baked {count} of {due.Count}");
            }
        );
        // Written after failures too, so that the jobs that succeeded are not baked again.
        File.WriteAllText(StampFile, JsonConvert.SerializeObject(stamps));
        return !failed;
    }

    private bool TryBake(BakeJob job, ConcurrentDictionary<string, string> stamps)
    {
        try
        {
            // The stamp goes before the first write and returns after the last, so a job that
            // fails halfway, with old and new outputs mixed, is due again next time.
            stamps.TryRemove(job.Outputs[0], out _);
            foreach (var (name, bytes) in job.Outputs.Zip(job.Bake()))
            {
                var path = Path.Combine(cache, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
            stamps[job.Outputs[0]] = job.Fingerprint;
            return true;
        }
        catch (Exception exception)
        {
            output.WriteLine($"{job.Source}: error BAKE: {job.Outputs[0]}: {exception.Message}");
            return false;
        }
    }

    private bool IsFresh(BakeJob job, ConcurrentDictionary<string, string> stamps) =>
        stamps.GetValueOrDefault(job.Outputs[0]) == job.Fingerprint
        && job.Outputs.All(name => File.Exists(Path.Combine(cache, name)));

    private ConcurrentDictionary<string, string> ReadStamps()
    {
        try
        {
            return JsonConvert.DeserializeObject<ConcurrentDictionary<string, string>>(File.ReadAllText(StampFile))
                ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // A missing or unreadable stamp file makes every job due, instead of stopping the
            // build.
            return [];
        }
    }
}
