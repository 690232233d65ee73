using System.Text;
using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The profile as a file of its own, for backups and moving to another machine: the JSON snapshot
/// written out, and read back only when the whole file checks, then stored in one write.
/// </summary>
public static class SaveFile
{
    /// <summary>
    /// Builds the snapshot, keeps it as "AllPlayerData" and writes it to <paramref name="path"/>, replacing
    /// a file there only once the new one is complete. A snapshot that could not be imported again (a
    /// profile the game itself would refuse) is refused rather than written as a backup that does not restore.
    /// </summary>
    /// <returns>The problem, or null when the file was written.</returns>
    public static string? Export(IProfileStore store, string path, int questSlots, out PlayerInfo record)
    {
        record = PlayerSnapshot.Build(store, questSlots);
        string json = JsonHelper.ToJson([record]);
        var check = SnapshotValidator.Check(Encoding.UTF8.GetBytes(json), questSlots);
        if (!check.IsValid) return $"this profile cannot be saved as a file yet: {check.Problem}";
        store.SetString(ProfileKeys.AllPlayerData, json);
        string temporary = path + ".part";
        try
        {
            if (Directory.Exists(path)) return $"'{path}' is a folder, not a file";
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllText(temporary, json, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            try { File.Delete(temporary); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return $"'{path}' could not be written: {e.Message}";
        }
    }

    /// <summary>Reads and checks a save file without touching the profile.</summary>
    public static SnapshotCheck Read(string path, int questSlots)
    {
        byte[] bytes;
        try
        {
            switch (FileKinds.Of(path))
            {
                case FileKind.Folder: return SnapshotCheck.Refused($"'{path}' is a folder, not a save file");
                case FileKind.Missing: return SnapshotCheck.Refused($"there is no file '{path}'");
                case FileKind.Other: return SnapshotCheck.Refused($"'{path}' is not a regular file (a pipe, a socket or a device); a save file is a plain file");
            }
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > SnapshotValidator.MaxBytes) return SnapshotCheck.Refused(SnapshotValidator.TooBig(stream.Length));
            // Read at most one byte past the limit: a file that grows while it is read is still refused.
            bytes = new byte[SnapshotValidator.MaxBytes + 1];
            int read = 0, got;
            while (read < bytes.Length && (got = stream.Read(bytes, read, bytes.Length - read)) > 0) read += got;
            Array.Resize(ref bytes, read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return SnapshotCheck.Refused($"'{path}' could not be read: {e.Message}");
        }
        return SnapshotValidator.Check(bytes, questSlots);
    }

    /// <summary>Reads and checks the file, and only when all of it is sound writes its keys in one transaction.</summary>
    /// <returns>The record restored, or the problem (then the profile is as it was).</returns>
    public static SnapshotCheck Import(IProfileStore store, string path, int questSlots)
    {
        var check = Read(path, questSlots);
        if (check.Record == null) return check;
        return Restore(store, check.Record) ? check : SnapshotCheck.Refused("the profile could not be written");
    }

    /// <summary>The one-line account of a record: who and how far.</summary>
    public static string Describe(PlayerInfo p) =>
        $"captain {(p.PlayerName.Length > 0 ? p.PlayerName : "(not named yet)")}, level {p.PlayerLevel}, {p.PlayerGold} gold, {p.PlayerDiamond} diamonds, stage {p.CurrentStage}";

    /// <summary>Writes every key of a checked record in one transaction; false when the profile could not be written (then nothing was).</summary>
    public static bool Restore(IProfileStore store, PlayerInfo record) => store.SetAll(PlayerSnapshot.Entries(record));
}
