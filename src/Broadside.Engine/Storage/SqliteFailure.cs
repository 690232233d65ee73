using Microsoft.Data.Sqlite;

namespace Broadside.Engine;

/// <summary>
/// Sorts what SQLite reports on opening a profile into damage (the file is not a usable profile and may
/// be set aside) and everything else (busy, read-only, cannot open), which leaves the file alone.
/// </summary>
static class SqliteFailure
{
    // Primary result codes of SQLite.
    const int Error = 1, Busy = 5, Locked = 6, ReadOnly = 8, Corrupt = 11, Constraint = 19, Mismatch = 20, NotADatabase = 26;

    /// <summary>Not a database, malformed, or a layout whose reads or writes fail.</summary>
    public static bool IsDamage(Exception e) =>
        e is InvalidDataException || e is SqliteException { SqliteErrorCode: Error or Corrupt or Constraint or Mismatch or NotADatabase };

    public static ProfileUnavailableException Unavailable(string path, Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: Busy or Locked } =>
            new(ProfileProblem.Busy, path, "The profile is locked by another program; close that program and start again.", e),
        SqliteException { SqliteErrorCode: ReadOnly } =>
            new(ProfileProblem.ReadOnly, path, "The profile cannot be written: the file is read-only.", e),
        _ => new(ProfileProblem.CannotOpen, path, $"The profile cannot be opened: {FirstLine(e.Message)}", e),
    };

    static string FirstLine(string message)
    {
        int end = message.IndexOfAny(['\r', '\n']);
        return end < 0 ? message : message[..end];
    }
}
