namespace Broadside.Engine;

/// <summary>Where the profile and the log live by default: the user's data folder (XDG data home on Linux).</summary>
public static class ProfileLocation
{
    public const string FileName = "profile.db";
    public const string LogFileName = "broadside.log";

    /// <summary>
    /// The data folder, always an absolute path. When neither XDG_DATA_HOME nor an existing HOME folder
    /// says where it is, this throws <see cref="ProfileUnavailableException"/> rather than make a profile
    /// under whatever folder the game was started from.
    /// </summary>
    public static string DataFolder
    {
        get
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
                return Path.Combine(UnixDataHome(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Home()), "broadside");
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            if (!Path.IsPathRooted(local)) throw NoPlace("the local application data folder is not known");
            return Path.Combine(local, "Broadside");
        }
    }

    // HOME as set; when it is not set at all, the account's home folder.
    static string Home() => Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home
        ? home
        : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>XDG_DATA_HOME when it is an absolute path, else ~/.local/share of an existing HOME folder.</summary>
    public static string UnixDataHome(string? xdgDataHome, string? home)
    {
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return xdgDataHome;
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && Directory.Exists(home)) return Path.Combine(home, ".local", "share");
        string why = string.IsNullOrEmpty(home) ? "HOME is not set" : $"HOME ('{home}') is not an existing folder";
        throw NoPlace($"XDG_DATA_HOME is not set to an absolute path and {why}");
    }

    static ProfileUnavailableException NoPlace(string why) =>
        new(ProfileProblem.CannotOpen, "", $"There is no place for the profile: {why}; set XDG_DATA_HOME or HOME, or give a file with --profile.");

    public static string DefaultProfilePath => Path.Combine(DataFolder, FileName);

    /// <summary>The log sits beside the profile it belongs to.</summary>
    public static string LogPathFor(string profilePath) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(profilePath))!, LogFileName);
}
