namespace Quillery.Engine.Files;

/// <summary>
/// Keeps the last free space of the data folder's disk for the save: the log and the journals stop writing before
/// they would take it.
/// </summary>
public static class DiskRoom
{
    /// <summary>Room beyond the save's own, for the small files that the game writes beside it.</summary>
    private const long Margin = 64 * 1024;

    private static readonly RunLocal<long> SaveLength = new();

    /// <summary>To be told the length of each save; writing one takes room for a new copy while the old one stands.</summary>
    public static void Reserve(long saveLength) => SaveLength.Value = saveLength;

    /// <summary>Whether a line of this many characters may be added to the file without taking the save's room.</summary>
    public static bool CanTake(string path, int characters)
    {
        try
        {
            var free = new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace;
            // A character takes up to three bytes, and the save needs room for a copy that may have grown.
            return free - 3L * characters >= 3 * SaveLength.Value + Margin;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Where the system will not say, the write itself will tell.
            return true;
        }
    }
}
