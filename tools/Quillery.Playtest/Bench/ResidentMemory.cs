namespace Quillery.Playtest.Bench;

/// <summary>Where the resident memory of this process lies, by what is mapped, as Linux reports it.</summary>
internal static class ResidentMemory
{
    private const string Mappings = "/proc/self/smaps";
    private const int Listed = 12;

    /// <summary>Prints the mappings that hold the most, files by name and anonymous memory by its kind.</summary>
    public static void List()
    {
        if (!File.Exists(Mappings))
            return;
        Dictionary<string, long> kilobytes = [];
        var holder = "";
        foreach (var line in File.ReadLines(Mappings))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                holder = fields.Length > 5 ? Path.GetFileName(string.Join(' ', fields[5..])) : "anonymous";
            else if (fields is ["Rss:", var amount, "kB"])
                kilobytes[holder] = kilobytes.GetValueOrDefault(holder) + long.Parse(amount);
        }
        Console.WriteLine(
            $"    {GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6, 8:0.0} MB  committed by the garbage collector"
        );
        foreach (var (name, amount) in kilobytes.OrderByDescending(pair => pair.Value).Take(Listed))
            Console.WriteLine($"    {amount / 1024.0, 8:0.0} MB  {name}");
    }
}
