using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The touch scheme's input: a press on the open sea (not on any UI element) grabs the player target,
/// and while the pointer is held the target follows it over the sea.
/// </summary>
public sealed class RaycastController : Component
{
    public const float RayLength = 1000f;

    public GameObject? _PlayerTarget;
    public Animator? _PlayerTargetAnimator;
    public bool _MouseIsDown;

    [NotCopied] PhysicsWorld? _physics;
    [NotCopied] UIEventSystem? _ui;
    [NotCopied] Camera? _camera;
    int _planeMask;

    protected override void OnCreate()
    {
        _physics = Engine.GetSystem<PhysicsWorld>();
        _ui = UIEventSystem.Of(Engine);
        _planeMask = LayerMask.Of(GameLayers.Plane);
    }

    protected override void OnUpdate()
    {
        var input = Input;
        if (input.GetPointerButtonDown(0) && !IsOverUI())
        {
            _PlayerTargetAnimator?.Play(AnimationNames.PlayerTargetActive);
            _MouseIsDown = true;
        }
        if (input.GetPointerButtonUp(0)) _MouseIsDown = false;
        else if (_MouseIsDown) MoveTargetToPointer();
    }

    bool IsOverUI()
    {
        if (_ui == null) return false;
        return _ui.PointerCapturedByUI || _ui.IsPointerOverUI(Input.PointerPosition);
    }

    void MoveTargetToPointer()
    {
        if (_PlayerTarget == null || _physics == null) return;
        // The camera rig may come after this component; look it up until it is there.
        if (_camera == null || _camera.IsDestroyed || !_camera.IsActiveAndEnabled) _camera = Camera.Main(Engine);
        if (_camera == null) return;
        var ray = _camera.ScreenPointToRay(Input.PointerPosition);
        if (_physics.Raycast(ray, out var hit, RayLength, _planeMask) && hit.GameObject.CompareTag(Tags.Plane))
            _PlayerTarget.Transform.Position = hit.Point;
    }
}
