using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pairlane.Desktop;

/// <summary>
/// Gives the index of a database's write-ahead log, the "-shm" file that SQLite maps into memory, all of its disk before
/// SQLite writes through the map. SQLite has a new page of the file allocated by writing its last byte, which on a file
/// system of blocks smaller than the page leaves the rest of the page a hole; a write through the map that finds no block
/// for a hole on a full disk kills the process with SIGBUS, where a write to the file would only fail. With every block in
/// place, a full disk fails the start, which can say why.
/// </summary>
/// <remarks>
/// The file stays open from before the first connection in this process until after the last: closing any handle of a file
/// lifts every lock that the process holds on it, and other readers of the database count on SQLite's locks on the index.
/// </remarks>
sealed class SharedMemory : IDisposable
{
    // SQLite maps the index in parts of this size, and a log as short as the game's needs only the first. The room set
    // aside before the first connection is a page more, for the file system's own record of where the blocks lie, which a
    // file of many holes makes longer.
    const long Part = 32 * 1024, Page = 4096;

    const int KeepSize = 1;
    const int NoSpace = 28, NoQuota = 122;

    readonly SafeFileHandle? index;
    readonly string name;

    SharedMemory(SafeFileHandle? index, string file) => (this.index, name) = (index, Path.GetFileName(file));

    /// <summary>
    /// Holds the index of <paramref name="database"/>, made if need be, and has room set aside for it. The first connection
    /// empties the index, which gives its blocks back for SQLite to take again, so that, with the room, its first writes
    /// find blocks enough.
    /// </summary>
    /// <exception cref="IOException">The disk has no room for the index.</exception>
    public static SharedMemory Hold(string database)
    {
        var file = database + "-shm";
        if (!OperatingSystem.IsLinux()) return new(null, file);
        var index = File.OpenHandle(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        var held = new SharedMemory(index, file);
        try
        {
            held.Allocate(Part + Page);
        }
        catch
        {
            held.Dispose();
            throw;
        }
        return held;
    }

    /// <summary>Gives the index, as SQLite has made it, a block for every hole. A connection must have read the database.</summary>
    /// <exception cref="IOException">The disk has no room for the index.</exception>
    public void Allocate()
    {
        if (index is not null) Allocate(Math.Max(Part, RandomAccess.GetLength(index)));
    }

    // Blocks past the end of the file are set aside without making it longer, which SQLite would take for an index.
    void Allocate(long length)
    {
        // Where the file system cannot allocate ahead, or the C library cannot be reached, SQLite's own writes are all there
        // is, as without this.
        int result;
        try
        {
            result = fallocate((int)index!.DangerousGetHandle(), KeepSize, 0, length);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (result != 0 && Marshal.GetLastPInvokeError() is NoSpace or NoQuota)
            throw new IOException($"no room is left on the disk for {name}");
    }

    public void Dispose() => index?.Dispose();

    [DllImport("libc", SetLastError = true)]
    static extern int fallocate(int file, int mode, long offset, long length);
}
