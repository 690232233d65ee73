using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The main menu's camera: it glides to the authored camera point of each menu panel, blurs the harbour
/// behind panels that need the attention, and hands over to the shipyard's orbit camera there.
/// </summary>
public sealed class MainmenuCamera : Component
{
    public Transform? _MainmenuTransform;
    public Transform? _CampaignTransform;
    public Transform? _ShipyardTransform;
    public Transform? _TreasureTransform;
    public Transform? _BlackmarketTransform;
    public Transform? _SurvivalTransform;
    public Transform? _QuestTransform;
    public Transform? _Target;
    public bool _OnOrbit;

    /// <summary>The shipyard's orbit camera beside this one (switched on only in the shipyard).</summary>
    public Component? _OrbitCamera;

    [NotCopied] Camera? _camera;

    protected override void OnCreate()
    {
        _camera = GetComponent<Camera>();
        if (_MainmenuTransform != null)
        {
            Transform.Position = _MainmenuTransform.Position;
            Transform.Rotation = _MainmenuTransform.Rotation;
        }
        ChangeView(MenuNames.MainmenuPanel);
    }

    /// <summary>Frames the panel that just opened; a panel without a camera point of its own changes nothing.</summary>
    public void ChangeView(string panelName)
    {
        switch (panelName)
        {
            case MenuNames.MainmenuPanel: View(_MainmenuTransform, blur: false, orbit: false); break;
            case MenuNames.CampaignPanel: View(_CampaignTransform, blur: true, orbit: false); break;
            case ObjectNames.ShipyardPanel: View(_ShipyardTransform, blur: false, orbit: true); break;
            case MenuNames.TreasurePanel: View(_TreasureTransform, blur: false, orbit: false); break;
            case ObjectNames.StorePanel: View(_BlackmarketTransform, blur: true, orbit: false); break;
            case MenuNames.SurvivalPanel: View(_SurvivalTransform, blur: true, orbit: false); break;
            case ObjectNames.QuestPanel: View(_QuestTransform, blur: true, orbit: false); break;
        }
    }

    void View(Transform? point, bool blur, bool orbit)
    {
        _Target = point;
        if (_camera != null) _camera.Blur = blur;
        CameraOrbit(orbit);
    }

    /// <summary>Gives the camera to the orbit camera (true) or takes it back.</summary>
    public void CameraOrbit(bool orbit)
    {
        _OnOrbit = orbit;
        if (_OrbitCamera != null) _OrbitCamera.Enabled = orbit;
    }

    protected override void OnFixedUpdate()
    {
        if (_OnOrbit || _Target == null) return;
        var goal = _Target.Position;
        var goalRotation = _Target.Rotation;
        if (Transform.Position == goal && Transform.Rotation == goalRotation) return;
        float factor = Time.FixedDeltaTime;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, factor);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goalRotation, factor);
    }
}
