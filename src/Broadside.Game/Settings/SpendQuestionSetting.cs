using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The settings row that turns the question before spending on or off. Kept in the profile as this
/// machine's choice; a save file neither carries nor restores it.
/// </summary>
public sealed class SpendQuestionSetting : Component
{
    public Button? _OffButton;
    public Button? _OnButton;

    protected override void OnCreate() => Redraw();

    public void SetAsking(bool on)
    {
        Engine.Store.SetInt(ProfileKeys.SpendWithoutAsking, on ? 0 : 1);
        Redraw();
    }

    // The choice in force is the gold one, which cannot be pressed again.
    void Redraw()
    {
        bool on = SpendQuestion.Asks(Engine.Store);
        if (_OffButton != null) _OffButton.Interactable = on;
        if (_OnButton != null) _OnButton.Interactable = !on;
    }
}
