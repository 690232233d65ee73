using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

/// <summary>The result screen's SAVE REPLAY: keeps the battle just played as a replay and says where it went, once.</summary>
public sealed class SaveReplayButton : Component
{
    public const string SavedLabel = "REPLAY SAVED";
    public const string FailedLabel = "NOT SAVED";

    public Text? _Label;

    [NotCopied] Button? _button;

    /// <summary>Where the last press saved the replay (empty until one is saved).</summary>
    public string SavedPath { get; private set; } = "";

    protected override void OnCreate()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(this, b => b.Save());
    }

    public void Save()
    {
        string? path = ReplayShelf.Save(Engine, out string problem);
        if (path == null)
        {
            _Label.SetText(FailedLabel);
            Engine.Log.Info($"SAVE REPLAY: {problem}.");
            return;
        }
        SavedPath = path;
        _Label.SetText(SavedLabel);
        if (_button != null) _button.Interactable = false;
    }
}
