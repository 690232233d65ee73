using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>
/// The settings' save-file buttons: export the profile to a dated file in the saves folder, and import
/// one in two steps (read and show what it restores, then write on confirmation and reload the scene).
/// Every outcome is shown on "Server Connection Text".
/// </summary>
public sealed class SaveFileExchange : Component
{
    const float MessageSeconds = 3f;

    /// <summary>Where exports go; the user's data folder unless set.</summary>
    public string _SaveFolder = "";

    /// <summary>The record read and checked for import, waiting for the player's confirmation.</summary>
    public PlayerInfo? PendingImport { get; private set; }

    public string Message { get; private set; } = "";

    string SaveFolder => _SaveFolder.Length > 0 ? _SaveFolder : Path.Combine(ProfileLocation.DataFolder, "saves");

    public string DefaultExportPath => Path.Combine(SaveFolder, $"broadside-save-{Engine.Clock.Now:yyyy-MM-dd}.json");

    public void OnClickExport()
    {
        string path = DefaultExportPath;
        string? problem = SaveFile.Export(Engine.Store, path, QuestController._QuestSize, out _);
        Show(problem == null ? $"SAVED TO {path}" : $"NOT SAVED: {problem}");
    }

    /// <summary>Reads and checks <paramref name="path"/>; a sound file waits for <see cref="OnClickConfirmImport"/>.</summary>
    public void ReadForImport(string path)
    {
        var check = SaveFile.Read(path, QuestController._QuestSize);
        PendingImport = check.Record;
        Show(check.Record != null ? $"RESTORE {SaveFile.Describe(check.Record).ToUpperInvariant()}?" : $"NOT LOADED: {check.Problem}");
    }

    public void OnClickConfirmImport()
    {
        var record = PendingImport;
        if (record == null) return;
        PendingImport = null;
        if (!SaveFile.Restore(Engine.Store, record))
        {
            Show("NOT LOADED: the profile could not be written");
            return;
        }
        Show("LOAD SUCCESS");
        Engine.Scenes.ReloadActive();
    }

    public void OnClickCancelImport()
    {
        PendingImport = null;
        Show("");
    }

    void Show(string message)
    {
        Message = message;
        var label = FindObject(ObjectNames.ServerConnectionText)?.GetComponent<Text>();
        if (label != null) label.Value = message;
        if (message.Length > 0) FindObject(ObjectNames.ServerConnectionPanel)?.GetComponent<Fade>()?.FadeMeUptoDown(MessageSeconds);
    }
}
