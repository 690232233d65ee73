using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>The folder the profile file lies in, where the game keeps what belongs with it (saves, replays).</summary>
public static class ProfileFolder
{
    public static string Of(IProfileStore store) =>
        store is SqliteProfileStore file && Path.GetDirectoryName(Path.GetFullPath(file.Path)) is { Length: > 0 } folder ? folder : ProfileLocation.DataFolder;
}
