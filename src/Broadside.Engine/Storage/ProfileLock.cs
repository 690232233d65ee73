namespace Broadside.Engine;

/// <summary>
/// Keeps one process on a profile: an exclusive OS lock on a small file beside it, held for as long as
/// the profile is open, and (on Unix) one on the database file itself. The second one holds the file
/// whatever path names it: a symbolic link, a hard link, "a/../p.db" or a bind mount all reach the same
/// file and find it taken. The operating system drops both when the process ends, however it ends, so
/// a crash never leaves the profile locked. The lock file itself is left in place: removing it on exit
/// would let a starting copy lock a file that is about to vanish.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    readonly FileStream _file;
    readonly string _profilePath;
    FileStream? _database;

    ProfileLock(FileStream file, string profilePath)
    {
        _file = file;
        _profilePath = profilePath;
    }

    public static string PathFor(string profilePath) => profilePath + ".lock";

    /// <summary>Takes the lock of the profile at <paramref name="profilePath"/> or throws <see cref="ProfileUnavailableException"/>.</summary>
    public static ProfileLock Acquire(string profilePath)
    {
        string lockPath = PathFor(profilePath);
        if (FileKinds.Of(lockPath) == FileKind.Folder)
            throw new ProfileUnavailableException(ProfileProblem.CannotOpen, profilePath,
                $"The profile cannot be locked: '{lockPath}' is a folder where Broadside keeps its lock file; remove it and start again.");
        ProfileLock held;
        try
        {
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
            held = new ProfileLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), profilePath);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new ProfileUnavailableException(ProfileProblem.ReadOnly, profilePath,
                "The profile cannot be written: its folder is read-only.", e);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw InUse(profilePath, e);
        }
        catch (IOException e)
        {
            throw new ProfileUnavailableException(ProfileProblem.CannotOpen, profilePath,
                $"The profile cannot be opened: {e.Message}", e);
        }
        try
        {
            held.LockFile();
        }
        catch
        {
            held.Dispose();
            throw;
        }
        return held;
    }

    /// <summary>
    /// Locks the database file itself, making an empty one when there is none yet (an empty file is a new
    /// database). Windows locks files by their handle, which SQLite needs unshared, so there the lock
    /// file alone keeps copies apart.
    /// </summary>
    public void LockFile()
    {
        if (_database != null || OperatingSystem.IsWindows()) return;
        var kind = FileKinds.Of(_profilePath);
        if (kind == FileKind.Other)
            throw new ProfileUnavailableException(ProfileProblem.CannotOpen, _profilePath,
                "The profile path is not a regular file (a pipe, a socket or a device); give a file with --profile.");
        try
        {
            _database = new FileStream(_profilePath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new ProfileUnavailableException(ProfileProblem.ReadOnly, _profilePath,
                "The profile cannot be written: it cannot be opened for this account.", e);
        }
        catch (IOException e) when (File.Exists(_profilePath))
        {
            throw InUse(_profilePath, e);
        }
        catch (IOException e)
        {
            throw new ProfileUnavailableException(ProfileProblem.CannotOpen, _profilePath,
                $"The profile cannot be opened: {e.Message}", e);
        }
    }

    /// <summary>Lets go of the database file (before it is moved aside); the lock file is still held.</summary>
    public void ReleaseFile()
    {
        _database?.Dispose();
        _database = null;
    }

    static ProfileUnavailableException InUse(string profilePath, Exception e) =>
        new(ProfileProblem.InUse, profilePath, ProfileUnavailableException.InUseMessage + ".", e);

    public void Dispose()
    {
        ReleaseFile();
        _file.Dispose();
    }
}
