namespace Broadside.Engine;

/// <summary>Where the profile and the log live by default: the user's data folder (XDG data home on Linux).</summary>
public static class ProfileLocation
{
    public const string FileName = "profile.db";
    public const string LogFileName = "broadside.log";

    public static string DataFolder
    {
        get
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
                return Path.Combine(root, "broadside");
            }
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Broadside");
        }
    }

    public static string DefaultProfilePath => Path.Combine(DataFolder, FileName);

    /// <summary>The log sits beside the profile it belongs to.</summary>
    public static string LogPathFor(string profilePath) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(profilePath))!, LogFileName);
}
