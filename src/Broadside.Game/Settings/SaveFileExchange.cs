using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The settings' save-file page: export the profile to a file named by its time in the saves folder, and import one
/// in two steps. A file is picked from the saves found in that folder (newest first) or dropped onto the
/// window; it is read and checked in full, what it would restore is shown on a question card, and only a
/// confirmation writes it (every key in one transaction) and loads the scene again. Every outcome is
/// shown on "Server Connection Text".
/// </summary>
public sealed class SaveFileExchange : Component
{
    const float MessageSeconds = 4f;
    const string SaveFilePattern = "*.json";

    /// <summary>Where exports go and saves are listed from; unless set, "saves" beside the profile file (in the user's data folder by default).</summary>
    public string _SaveFolder = "";

    /// <summary>Authored: the page the controls below are on; files dropped onto the window count only while it shows.</summary>
    public GameObject? _Page;

    /// <summary>Authored: one button per listed save, their labels, the text shown when there is none, and the folder's caption.</summary>
    public Button[] _SaveSlotButtons = [];
    public Text[] _SaveSlotTexts = [];
    public Text? _EmptyListText;
    public Text? _FolderText;
    /// <summary>The page's own line for what the last action did; without one the message shows in the menu's strip under the top bar.</summary>
    public Text? _StatusText;

    /// <summary>Authored: the question card shown before a restore and its description.</summary>
    public GameObject? _ConfirmPanel;
    public Text? _ConfirmText;

    /// <summary>Shown by the next settings page created, after a restore has loaded the scene again.</summary>
    string _MessageAfterReload { get => Engine.Battle()._MessageAfterReload; set => Engine.Battle()._MessageAfterReload = value; }

    readonly List<string> _listedSaves = new();

    /// <summary>The record read and checked for import, waiting for the player's confirmation.</summary>
    public PlayerInfo? PendingImport { get; private set; }

    public string Message { get; private set; } = "";

    /// <summary>What the question card asks before a restore (empty while no file waits).</summary>
    public string Question { get; private set; } = "";

    public IReadOnlyList<string> ListedSaves => _listedSaves;

    public string SaveFolder => _SaveFolder.Length > 0 ? _SaveFolder : Path.Combine(ProfileFolder(), "saves");

    /// <summary>
    /// Where the next export goes: named by the date and the minute, and never over an older save (a second
    /// export within the same minute gets "-2", then "-3" …).
    /// </summary>
    public string DefaultExportPath
    {
        get
        {
            string stem = Path.Combine(SaveFolder, $"broadside-save-{Engine.Clock.Now:yyyy-MM-dd-HHmm}");
            string path = stem + ".json";
            for (int n = 2; File.Exists(path); n++) path = $"{stem}-{n}.json";
            return path;
        }
    }

    protected override void OnCreate()
    {
        _ConfirmPanel?.SetActive(false);
        RefreshSaveList();
    }

    protected override void OnStart()
    {
        if (_MessageAfterReload.Length == 0) return;
        Show(_MessageAfterReload);
        _MessageAfterReload = "";
    }

    protected override void OnUpdate()
    {
        // A file dropped onto the window while the page is open is the player's choice of save.
        var dropped = Engine.Input.DroppedFiles;
        if (dropped.Count > 0 && IsPageShown()) ReadForImport(dropped[0]);
    }

    public void OnClickExport()
    {
        string path = DefaultExportPath;
        string? problem = SaveFile.Export(Engine.Store, path, Engine.Battle()._QuestSize, out _);
        Show(problem == null ? $"SAVED TO {path}" : $"NOT SAVED: {problem}");
        RefreshSaveList();
    }

    public void OnClickSaveSlot(int slot)
    {
        if (slot >= 0 && slot < _listedSaves.Count) ReadForImport(_listedSaves[slot]);
    }

    /// <summary>Reads and checks <paramref name="path"/>; a sound file waits on the question card for <see cref="OnClickConfirmImport"/>.</summary>
    public void ReadForImport(string path)
    {
        var check = SaveFile.Read(path, Engine.Battle()._QuestSize);
        PendingImport = check.Record;
        if (check.Record == null)
        {
            CloseQuestion();
            Show($"NOT LOADED: {check.Problem}");
            return;
        }
        Question = RestoreQuestion(check.Record, Path.GetFileName(path));
        if (_ConfirmText != null) _ConfirmText.Value = Question;
        _ConfirmPanel?.SetActive(true);
        Show("");
    }

    public void OnClickConfirmImport()
    {
        var record = PendingImport;
        CloseQuestion();
        if (record == null) return;
        if (!SaveFile.Restore(Engine.Store, record))
        {
            Show("NOT LOADED: the profile could not be written");
            return;
        }
        Show("LOAD SUCCESS");
        _MessageAfterReload = "LOAD SUCCESS";
        Engine.Scenes.ReloadActive();
    }

    public void OnClickCancelImport()
    {
        CloseQuestion();
        Show("");
    }

    void CloseQuestion()
    {
        PendingImport = null;
        Question = "";
        _ConfirmPanel?.SetActive(false);
    }

    /// <summary>Lists the saves of the folder, newest first, on the slot buttons; unused slots are hidden. Runs whenever the page opens.</summary>
    public void RefreshSaveList()
    {
        if (_FolderText != null) _FolderText.Value = "Saves are kept in " + SaveFolder;
        _listedSaves.Clear();
        try
        {
            if (Directory.Exists(SaveFolder))
                _listedSaves.AddRange(new DirectoryInfo(SaveFolder).GetFiles(SaveFilePattern)
                    .Where(f => FileKinds.Of(f.FullName) == FileKind.Regular) // a pipe named like a save would block its reader
                    .OrderByDescending(f => f.LastWriteTimeUtc).ThenBy(f => f.Name, StringComparer.Ordinal)
                    .Select(f => f.FullName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"SaveFileExchange: the saves folder could not be listed: {e.Message}");
        }
        for (int i = 0; i < _SaveSlotButtons.Length; i++)
        {
            bool used = i < _listedSaves.Count;
            _SaveSlotButtons[i]?.GameObject.SetActive(used);
            if (used && i < _SaveSlotTexts.Length && _SaveSlotTexts[i] != null)
                _SaveSlotTexts[i].Value = SlotLabel(_listedSaves[i]);
        }
        if (_EmptyListText != null) _EmptyListText.Value = _listedSaves.Count == 0 ? "No save files in the folder yet: export one first." : "";
    }

    string ProfileFolder() => Profile.ProfileFolder.Of(Engine.Store);

    static string SlotLabel(string path) => $"{Path.GetFileName(path)}   {File.GetLastWriteTime(path):yyyy-MM-dd HH:mm}";

    static string RestoreQuestion(PlayerInfo p, string fileName) =>
        $"{fileName}\nCaptain {p.PlayerName}, level {p.PlayerLevel}\n{p.PlayerGold} gold, {p.PlayerDiamond} diamonds, stage {p.CurrentStage}\n" +
        "This replaces all progress in this profile.";

    bool IsPageShown() => (_Page ?? GameObject).ActiveInHierarchy;

    bool PageShown()
    {
        if (_Page == null || !_Page.ActiveInHierarchy) return false;
        for (var t = _Page.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0.01f }) return false;
        return true;
    }

    void Show(string message)
    {
        Message = message;
        // On the page, beside what it is about, while the page is up: the strip under the top bar would lie
        // over the settings card's title. Elsewhere (after the reload, a file dropped on another screen) the strip says it.
        if (_StatusText != null) _StatusText.Value = PageShown() ? message : "";
        if (PageShown()) return;
        var label = FindObject(ObjectNames.ServerConnectionText)?.GetComponent<Text>();
        if (label != null) label.Value = message;
        if (message.Length > 0) FindObject(ObjectNames.ServerConnectionPanel)?.GetComponent<Fade>()?.FadeMeUptoDown(MessageSeconds);
    }
}
