using System.Text;

namespace Quillery.Engine.Files;

/// <summary>
/// A file of lines that drops its older half when it outgrows its limit. It adds nothing that would take the room that
/// the save needs (<see cref="DiskRoom"/>). Any thread may add lines, and they reach the file in the order added.
/// </summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    /// <summary>Guards the lines waiting to be written and whether a writer is taking them.</summary>
    private readonly Lock _waiting = new();
    private readonly Queue<string> _lines = [];
    private bool _isWriting;

    /// <summary>
    /// Adds a line, and never throws; a line that cannot be written is dropped. Within a frame the disk's part is done on
    /// another core, which the host waits for before it shows the frame's picture (<see cref="App.FinishWrites"/>): a
    /// level's start logs a dozen lines, and each opened the file, asked for the disk's free room and closed it again,
    /// on the frame. Outside a frame the line is written at once, unless a writer is still at work, which takes it.
    /// </summary>
    public void AppendLine(string line)
    {
        lock (_waiting)
        {
            _lines.Enqueue(line);
            if (_isWriting)
                return;
            _isWriting = true;
            if (App.IsInFrame)
            {
                App.FinishBeforeShowing(Task.Run(WriteWaiting));
                return;
            }
        }
        WriteWaiting();
    }

    // Writes until no line is left, and only then lets another writer begin, so that the lines keep their order. Never
    // waiting, it cannot hold up a thread that logs, nor the writer when it warns about the file itself.
    private void WriteWaiting()
    {
        while (true)
        {
            string[] lines;
            lock (_waiting)
            {
                if (_lines.Count == 0)
                {
                    _isWriting = false;
                    return;
                }
                lines = [.. _lines];
                _lines.Clear();
            }
            Write(lines);
        }
    }

    private void Write(string[] lines)
    {
        var text = string.Join('\n', lines) + '\n';
        if (!DiskRoom.CanTake(path, text.Length))
            return;
        string? removed = null;
        try
        {
            // A file of lines is only ever appended to, so a link put in its place would be written through.
            DataFiles.MakeWay(path, out removed);
            if (Append(text) > maxBytes)
                DropOlderHalf();
        }
        // On another core no one would hear of a failure, and a writer that stopped short would take no more lines.
        catch (Exception) { }
        finally
        {
            // Once the lines are written, since this may be the log's own file.
            if (removed is not null)
                Log.Warning(removed);
        }
    }

    private long Append(string text)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(text));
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
