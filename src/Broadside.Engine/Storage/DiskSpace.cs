namespace Broadside.Engine;

/// <summary>Whether the disk holding a file is (nearly) out of room: SQLite reports a full disk on writes to its journal as a plain I/O error.</summary>
static class DiskSpace
{
    const long NearlyFull = 256 * 1024;

    public static bool IsNearlyFull(string path)
    {
        try
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
            return new DriveInfo(folder).AvailableFreeSpace < NearlyFull;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
