namespace Broadside.Engine;

/// <summary>
/// Checks, before anything is written, that a path can hold a profile: not a folder, not under a file,
/// and neither the file nor its folder marked read-only. Failures are <see cref="ProfileUnavailableException"/>s.
/// </summary>
public static class ProfilePath
{
    /// <summary>The full path of <paramref name="path"/> once it has passed every check; the folder is created when missing.</summary>
    public static string Prepare(string path)
    {
        string full = FullPath(path);
        if (Directory.Exists(full))
            throw Unavailable(ProfileProblem.CannotOpen, full, "The profile path is a folder, not a file.");
        string folder = Path.GetDirectoryName(full)!;
        string? blocking = FileInPlaceOfFolder(folder);
        if (blocking != null)
            throw Unavailable(ProfileProblem.CannotOpen, full, $"The profile cannot be made: '{blocking}' is a file, not a folder.");
        if (File.Exists(full) && IsReadOnly(full))
            throw Unavailable(ProfileProblem.ReadOnly, full, "The profile cannot be written: the file is read-only.");
        if (Directory.Exists(folder) && IsReadOnly(folder))
            throw Unavailable(ProfileProblem.ReadOnly, full, "The profile cannot be written: its folder is read-only.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unavailable(ProfileProblem.CannotOpen, full, $"The profile's folder cannot be made: {e.Message}", e);
        }
        return full;
    }

    static string FullPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            throw Unavailable(ProfileProblem.CannotOpen, path ?? "", "The profile needs a file name; the one given is empty.");
        try
        {
            // The folder as the system resolves it (links before a "..", say); the name itself is kept.
            string given = Path.Combine(Environment.CurrentDirectory, path);
            string? folder = Path.GetDirectoryName(given);
            string name = Path.GetFileName(given);
            if (!string.IsNullOrEmpty(folder) && name.Length > 0 && name is not ("." or ".."))
                return Path.GetFullPath(Path.Combine(RealPaths.OfFolder(folder), name));
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw Unavailable(ProfileProblem.CannotOpen, path, $"The profile is not a usable file name: {e.Message}", e);
        }
    }

    /// <summary>The nearest existing part of <paramref name="folder"/> when it is a file, or null.</summary>
    static string? FileInPlaceOfFolder(string folder)
    {
        for (string? part = folder; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
        {
            if (Directory.Exists(part)) return null;
            if (File.Exists(part)) return part;
        }
        return null;
    }

    // Read from the permission bits, so a file the user marked read-only counts as such even for an
    // account that could write it anyway.
    static bool IsReadOnly(string path) => (File.GetAttributes(path) & FileAttributes.ReadOnly) != 0;

    static ProfileUnavailableException Unavailable(ProfileProblem problem, string path, string summary, Exception? inner = null) =>
        new(problem, path, summary, inner);
}
