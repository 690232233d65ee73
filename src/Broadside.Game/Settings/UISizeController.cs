using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>The settings' UI SIZE row: one button per size; the size in force is the greyed one. A choice applies to every canvas at once.</summary>
public sealed class UISizeController : Component
{
    /// <summary>Authored: the buttons of <see cref="UISize.Choices"/>, in order.</summary>
    public Button[] _SizeButtons = [];

    protected override void OnCreate() => Redraw(UISize.Stored(Engine.Store));

    public void ChangeUISize(int percent)
    {
        percent = Math.Clamp(percent, UISize.Smallest, UISize.Largest);
        Engine.Store.SetInt(ProfileKeys.UISize, percent);
        UISize.Apply(Engine, percent);
        Redraw(percent);
    }

    void Redraw(int percent)
    {
        for (int i = 0; i < _SizeButtons.Length && i < UISize.Choices.Length; i++)
            if (_SizeButtons[i] != null) _SizeButtons[i].Interactable = UISize.Choices[i] != percent;
    }
}
