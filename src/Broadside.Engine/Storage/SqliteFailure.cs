using Microsoft.Data.Sqlite;

namespace Broadside.Engine;

/// <summary>
/// Sorts what SQLite reports on opening a profile into damage (the file is not a usable profile and may
/// be set aside) and everything else (busy, read-only, cannot open), which leaves the file alone.
/// </summary>
static class SqliteFailure
{
    // Primary result codes of SQLite.
    const int Error = 1, Busy = 5, Locked = 6, ReadOnly = 8, IoError = 10, Corrupt = 11, Full = 13, CannotOpen = 14, Constraint = 19, Mismatch = 20, NotADatabase = 26;

    /// <summary>Not a database, malformed, or a layout whose reads or writes fail.</summary>
    public static bool IsDamage(Exception e) =>
        e is InvalidDataException || e is SqliteException { SqliteErrorCode: Error or Corrupt or Constraint or Mismatch or NotADatabase };

    /// <summary>The disk is full: SQLite says so, or reports an I/O error on a disk with next to no room left.</summary>
    public static bool IsDiskFull(Exception e, string path) =>
        e is SqliteException { SqliteErrorCode: Full }
        || (e is SqliteException { SqliteErrorCode: IoError or CannotOpen } && DiskSpace.IsNearlyFull(path));

    public static ProfileUnavailableException Unavailable(string path, Exception e) => e switch
    {
        _ when IsDiskFull(e, path) =>
            new(ProfileProblem.DiskFull, path, "The profile cannot be written: the disk is full. Free some space and start again.", e),
        SqliteException { SqliteErrorCode: Busy or Locked } =>
            new(ProfileProblem.Busy, path, "The profile is locked by another program; close that program and start again.", e),
        SqliteException { SqliteErrorCode: ReadOnly } =>
            new(ProfileProblem.ReadOnly, path, "The profile cannot be written: the file is read-only.", e),
        _ => new(ProfileProblem.CannotOpen, path, $"The profile cannot be opened: {FirstLine(e.Message)}", e),
    };

    public static string FirstLine(string message)
    {
        int end = message.IndexOfAny(['\r', '\n']);
        return end < 0 ? message : message[..end];
    }
}
