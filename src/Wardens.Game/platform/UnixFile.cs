using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wardens.Game.Platform;

/// <summary>
/// The few file operations of the save that .NET does not offer on Linux: opening a file without
/// waiting on it (a FIFO in the save's place would hang the start), telling a regular file from
/// anything else, and flushing a folder so that a rename in it survives a power cut. The flags and
/// the statx layout used are the same on every Linux architecture.
/// </summary>
internal static class UnixFile
{
    private const int OpenReadOnly = 0;
    private const int OpenNonBlocking = 0x800;
    private const int OpenCloseOnExec = 0x80000;
    private const int StatEmptyPath = 0x1000;
    private const uint StatType = 1;
    private const int StatSize = 256;
    private const int StatModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int AccessDenied = 13;
    private const int CannotSync = 22;

    /// <summary>
    /// The whole text of a regular file, read through any symbolic link; null when nothing is there.
    /// A FIFO, device, socket or folder in its place is refused at once with an IOException.
    /// </summary>
    public static string? ReadRegular(string path)
    {
        if (!OperatingSystem.IsLinux()) return File.Exists(path) ? File.ReadAllText(path) : null;
        var fd = open(path, OpenReadOnly | OpenNonBlocking | OpenCloseOnExec);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            // Nothing is there when the path runs through a file: the save's folder is missing, not the save unreadable.
            return errno is NoSuchFile or NotAFolder ? null : throw Failure(errno, path);
        }
        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        var type = FileType(fd, path);
        if (type != RegularType) throw new IOException($"'{path}' is not a regular file ({TypeName(type)})");
        return Decode(ReadAll(handle));
    }

    /// <summary>Flushes the folder's entries to the disk; a file system that cannot do so for folders is left as it is.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var fd = open(folder, OpenReadOnly | OpenCloseOnExec);
        if (fd < 0) throw Failure(Marshal.GetLastPInvokeError(), folder);
        try
        {
            var errno = fsync(fd) == 0 ? 0 : Marshal.GetLastPInvokeError();
            if (errno is not (0 or CannotSync)) throw Failure(errno, folder);
        }
        finally
        {
            // A read-only handle on a folder has nothing left to write: a failed close cannot lose the rename.
            _ = close(fd);
        }
    }

    private static int FileType(int fd, string path)
    {
        var buffer = new byte[StatSize];
        if (statx(fd, "", StatEmptyPath, StatType, buffer) != 0) throw Failure(Marshal.GetLastPInvokeError(), path);
        return BitConverter.ToUInt16(buffer, StatModeOffset) & TypeBits;
    }

    private static string TypeName(int type) => type switch
    {
        0x1000 => "a FIFO",
        0x2000 => "a character device",
        0x4000 => "a folder",
        0x6000 => "a block device",
        0xC000 => "a socket",
        _ => "not a plain file",
    };

    private static byte[] ReadAll(SafeFileHandle handle)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int n;
        while ((n = RandomAccess.Read(handle, chunk, bytes.Length)) > 0) bytes.Write(chunk, 0, n);
        return bytes.ToArray();
    }

    /// <summary>As File.ReadAllText reads: UTF-8 unless a byte-order mark says otherwise.</summary>
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static Exception Failure(int errno, string path)
    {
        var reason = Marshal.GetPInvokeErrorMessage(errno);
        return errno == AccessDenied
            ? new UnauthorizedAccessException($"Access to '{path}' is denied ({reason})")
            : new IOException($"'{path}': {reason}", errno);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc")]
    private static extern int close(int fd);
}
