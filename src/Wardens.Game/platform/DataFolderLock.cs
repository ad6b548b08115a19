namespace Wardens.Game.Platform;

/// <summary>
/// One copy of the game per data folder, so two copies never overwrite each other's saves. The lock
/// file is held open under an exclusive lock for the whole run; the system lets it go when the process
/// ends, however it ends, so a crashed copy never keeps the folder.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "wardens.lock";

    /// <summary>The system's answer when another process holds the lock.</summary>
    private const int HeldElsewhere = 11;

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Takes the folder's lock for this run; null when another copy holds it. A folder that cannot hold
    /// the lock file (read-only, or a file in its place) is used without one: nothing can be saved there
    /// for a second copy to overwrite, and the failed saves are reported as such.
    /// </summary>
    public static DataFolderLock? Take(string dataDir)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            return new DataFolderLock(new FileStream(Path.Combine(dataDir, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
