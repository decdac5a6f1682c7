using System.Text;

namespace Quillery.Engine.Files;

/// <summary>
/// A file of lines that drops its older half when it outgrows its limit. It adds nothing that would take the room that
/// the save needs (<see cref="DiskRoom"/>).
/// </summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    private readonly Lock _lock = new();

    /// <summary>Returns false, and never throws, when the line could not be written.</summary>
    public bool AppendLine(string line)
    {
        if (!DiskRoom.CanTake(path, line.Length + 1))
            return false;
        string? removed = null;
        try
        {
            lock (_lock)
            {
                // A file of lines is only ever appended to, so a link put in its place would be written through.
                DataFiles.MakeWay(path, out removed);
                if (Append(line) > maxBytes)
                    DropOlderHalf();
            }
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            // Outside the lock, since this may be the log's own file.
            if (removed is not null)
                Log.Warning(removed);
        }
    }

    private long Append(string line)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(line + '\n'));
        return file.Position;
    }

    private void DropOlderHalf()
    {
        var tail = new byte[maxBytes / 2];
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }
}
