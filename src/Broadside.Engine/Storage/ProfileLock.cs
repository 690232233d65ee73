namespace Broadside.Engine;

/// <summary>
/// Keeps one process on a profile: an exclusive OS lock on a small file beside it, held for as long as
/// the profile is open. The operating system drops the lock when the process ends, however it ends, so a
/// crash never leaves the profile locked. The lock file itself is left in place: removing it on exit
/// would let a starting copy lock a file that is about to vanish.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    readonly FileStream _file;

    ProfileLock(FileStream file) => _file = file;

    public static string PathFor(string profilePath) => profilePath + ".lock";

    /// <summary>Takes the lock of the profile at <paramref name="profilePath"/> or throws <see cref="ProfileUnavailableException"/>.</summary>
    public static ProfileLock Acquire(string profilePath)
    {
        string lockPath = PathFor(profilePath);
        try
        {
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
            return new ProfileLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException e)
        {
            throw new ProfileUnavailableException(ProfileProblem.ReadOnly, profilePath,
                "The profile cannot be written: its folder is read-only.", e);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw new ProfileUnavailableException(ProfileProblem.InUse, profilePath, ProfileUnavailableException.InUseMessage + ".", e);
        }
        catch (IOException e)
        {
            throw new ProfileUnavailableException(ProfileProblem.CannotOpen, profilePath,
                $"The profile cannot be opened: {e.Message}", e);
        }
    }

    public void Dispose() => _file.Dispose();
}
