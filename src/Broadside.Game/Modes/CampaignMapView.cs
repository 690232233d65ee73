using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// Draws the sea map only while the campaign panel is on screen, and each time the panel opens glides the
/// map to the stage the captain is on. The chart fills the whole screen, so while it shows the scene's
/// main camera draws nothing under it, and the chart is seen without the harbour's haze.
/// </summary>
public sealed class CampaignMapView : Component
{
    public GameObject? _Panel;
    public Camera? _MapCamera;
    public Campaign? _CampaignScript;

    [NotCopied] CanvasGroup? _group;
    [NotCopied] bool _shown;
    [NotCopied] Camera? _hiddenCamera;
    [NotCopied] int _hiddenMask;
    [NotCopied] Color? _hiddenClear;
    [NotCopied] bool _fogBefore;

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
        if (shown) Show();
        else Hide();
    }

    protected override void OnDisable()
    {
        if (_shown) Hide();
        _shown = false;
    }

    void Show()
    {
        if (_MapCamera != null) _MapCamera.Enabled = true;
        var main = Camera.Main(Engine);
        if (main != null && main != _MapCamera)
        {
            // Still the main camera for everyone who asks; it only stops drawing the scene.
            _hiddenMask = main.CullingMask;
            _hiddenClear = main.ClearColor;
            main.CullingMask = 0;
            main.ClearColor = null; // the map camera clears the screen itself
            // Nothing of it shows, so nothing to blur; the next panel's view sets the blur it wants.
            main.Blur = false;
            _hiddenCamera = main;
        }
        _fogBefore = Engine.Render.Fog;
        Engine.Render.Fog = false;
        if (_CampaignScript != null) _CampaignScript.MapRecenter(_CampaignScript._CurrentStage);
    }

    void Hide()
    {
        if (_MapCamera != null) _MapCamera.Enabled = false;
        if (_hiddenCamera.Exists())
        {
            _hiddenCamera!.CullingMask = _hiddenMask;
            _hiddenCamera.ClearColor = _hiddenClear;
        }
        _hiddenCamera = null;
        Engine.Render.Fog = _fogBefore;
    }
}
