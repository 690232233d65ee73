using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>A single sea plane that leaps forward along the sailing direction (+z) to stay under the camera.</summary>
public sealed class Sea : Component
{
    public Transform? _MainCamera;
    public float _SeaSize;
    public float _Offset = 150f;
    public float _DistanceToReposition;

    protected override void OnCreate()
    {
        _MainCamera = FindObject(ObjectNames.MainCameraParent)?.Transform;
        _DistanceToReposition = _SeaSize * 0.5f + _Offset;
    }

    protected override void OnFixedUpdate()
    {
        if (_MainCamera == null || _MainCamera.GameObject.IsDestroyed) return;
        var position = Transform.Position;
        if (_MainCamera.Position.Z - position.Z < _DistanceToReposition) return;
        position.Z += 2f * _SeaSize;
        Transform.Position = position;
    }
}
