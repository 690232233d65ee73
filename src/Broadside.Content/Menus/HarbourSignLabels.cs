using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Menus;

/// <summary>
/// The harbour signboards' labels are drawn in the UI pass, over anything in the 3D scene and over the
/// blur behind a panel; they show only while the signs stand fully raised, so none of them ever shows
/// through an open panel or from under the water while the signs sink away.
/// </summary>
public sealed class HarbourSignLabels : Component
{
    const float RaisedWithin = 0.05f;

    [NotCopied] Canvas[] _labels = [];
    [NotCopied] bool _shown = true;

    protected override void OnStart() => _labels = GameObject.GetComponentsInChildren<Canvas>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        bool raised = Transform.LocalPosition.Y > -RaisedWithin;
        if (raised == _shown) return;
        _shown = raised;
        foreach (var label in _labels) label.GameObject.SetActive(raised);
    }
}
