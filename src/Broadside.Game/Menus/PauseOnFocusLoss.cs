using Broadside.Engine;

namespace Broadside.Game.Menus;

/// <summary>
/// A battle left running behind another window pauses itself the moment the window loses the focus
/// (unless the player turned that off): the pause panel shows, as if they had pressed pause.
/// Coming back leaves it paused, so nothing happens before the player is ready.
/// </summary>
public sealed class PauseOnFocusLoss : Component
{
    [NotCopied] PausePanel? _panel;
    [NotCopied] bool _hadFocus = true, _pending;

    protected override void OnCreate() => _panel = GetComponent<PausePanel>();

    protected override void OnUpdate()
    {
        bool focus = Engine.Screen.HasFocus;
        if (_hadFocus && !focus) _pending = ViewOptions.PauseInBackground(Engine.Store);
        _hadFocus = focus;
        if (focus) _pending = false;
        // Lost in the battle's first seconds, when pausing is not open yet: it pauses as soon as it can.
        // A conversation (slowed time) keeps it waiting too: the pause comes when the battle runs again.
        if (!_pending || _panel == null || !_panel._GameStarted || Time.TimeScale != 1f) return;
        _pending = false;
        if (!Engine.Battle()._GameEnd) _panel.PauseButtonOnClick();
    }
}
