using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The SAVE FILE page's saved replays: the newest of the replays folder beside the profile, one button each with
/// the battle, its length and date; pressing one plays it in the replay window. A damaged replay or one from
/// another version says so on its row, and pressing it says why instead of playing it.
/// </summary>
public sealed class ReplayList : Component
{
    public const string NoReplaysMessage = "No saved replays yet: press SAVE REPLAY on a battle's result screen.";
    public const string OpenedMessage = "THE REPLAY OPENS IN ITS OWN WINDOW";
    public const string NoWindowMessage = "REPLAYS PLAY FROM THE GAME'S WINDOW ONLY";
    /// <summary>Said in place of the two versions, which carry the build's whole revision and would not fit the line.</summary>
    public const string OtherVersionMessage = "CANNOT BE PLAYED: IT WAS RECORDED BY ANOTHER VERSION OF THE GAME, WHICH WOULD NOT PLAY IT THE SAME";

    /// <summary>Where replays are listed from; unless set, the replays folder beside the profile.</summary>
    public string _Folder = "";

    /// <summary>Authored: one button per listed replay, their labels, the text shown when there is none and the line for what a press did.</summary>
    public Button[] _ReplayButtons = [];
    public Text[] _ReplayTexts = [];
    public Text? _EmptyText;
    public Text? _StatusText;

    readonly List<ShelvedReplay> _listed = new();

    public IReadOnlyList<ShelvedReplay> Listed => _listed;

    public string Message { get; private set; } = "";

    public string Folder => _Folder.Length > 0 ? _Folder : ReplayShelf.Folder(Engine);

    protected override void OnCreate() => Refresh();

    /// <summary>Reads the folder again; runs whenever the page opens.</summary>
    public void Refresh()
    {
        _listed.Clear();
        _listed.AddRange(ReplayShelf.List(Folder, GameVersion.Current, _ReplayButtons.Length, Engine.Log));
        for (int i = 0; i < _ReplayButtons.Length; i++)
        {
            bool used = i < _listed.Count;
            _ReplayButtons[i]?.GameObject.SetActive(used);
            if (!used) continue;
            if (i < _ReplayTexts.Length && _ReplayTexts[i] != null) _ReplayTexts[i].Value = _listed[i].Label;
        }
        if (_EmptyText != null) _EmptyText.Value = _listed.Count == 0 ? NoReplaysMessage : "";
        Show("");
    }

    public void OnClickReplay(int slot)
    {
        if (slot < 0 || slot >= _listed.Count) return;
        var replay = _listed[slot];
        if (!replay.Playable)
        {
            Show(replay.FromAnotherVersion ? OtherVersionMessage : $"CANNOT BE PLAYED: {replay.Problem}");
            return;
        }
        var window = Engine.GetSystem<IReplayWindow>();
        string? problem = window == null ? NoWindowMessage : window.Open(replay.Path);
        Show(problem ?? OpenedMessage);
    }

    void Show(string message)
    {
        Message = message;
        if (_StatusText != null) _StatusText.Value = message;
    }
}
