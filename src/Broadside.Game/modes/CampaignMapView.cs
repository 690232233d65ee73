using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>
/// Draws the sea map only while the campaign panel is on screen, and each time the panel opens glides the
/// map to the stage the captain is on.
/// </summary>
public sealed class CampaignMapView : Component
{
    public GameObject? _Panel;
    public Camera? _MapCamera;
    public Campaign? _CampaignScript;

    [NotCopied] CanvasGroup? _group;
    [NotCopied] bool _shown;

    protected override void OnCreate()
    {
        _group = _Panel?.GetComponent<CanvasGroup>();
        if (_MapCamera != null) _MapCamera.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        bool shown = _Panel != null && _Panel.ActiveInHierarchy && (_group == null || _group.Alpha > 0.01f);
        if (shown == _shown) return;
        _shown = shown;
        if (_MapCamera != null) _MapCamera.Enabled = shown;
        if (shown && _CampaignScript != null) _CampaignScript.MapRecenter(_CampaignScript._CurrentStage);
    }
}
