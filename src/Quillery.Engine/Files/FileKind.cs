using System.Runtime.InteropServices;

namespace Quillery.Engine.Files;

/// <summary>What stands at a path, without following a link there.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A symbolic link or another reparse point, whatever it leads to.</summary>
    Link,

    /// <summary>A named pipe, a socket or a device: opening one can block, and reading it need never end.</summary>
    Special,
}

/// <summary>Tells the kinds of files apart as the system's own lstat does.</summary>
public static partial class FileKinds
{
    // The runtime's portable file status: two 32-bit fields, flags then the mode, lead a record of under 256 bytes.
    private const int StatusBytes = 256;
    private const int ModeOffset = 4;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int LinkType = 0xA000;

    private static bool _canAskTheSystem = !OperatingSystem.IsWindows();

    public static FileKind Of(string path)
    {
        if (_canAskTheSystem)
        {
            try
            {
                return OfUnix(path);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                _canAskTheSystem = false;
            }
        }
        return OfAttributes(path);
    }

    private static unsafe FileKind OfUnix(string path)
    {
        var status = stackalloc byte[StatusBytes];
        if (LStat(path, status) != 0)
            return FileKind.Missing;
        return (*(int*)(status + ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            LinkType => FileKind.Link,
            _ => FileKind.Special,
        };
    }

    // Windows keeps no pipes or devices among the files of a folder, so its attributes tell all.
    private static FileKind OfAttributes(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path) && info.LinkTarget is null)
            return FileKind.Missing;
        if (info.Attributes.HasFlag(FileAttributes.ReparsePoint) || info.LinkTarget is not null)
            return FileKind.Link;
        return info.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Directory : FileKind.Regular;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LStat(string path, byte* status);
}
