using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// The flat dark shadow under a ship on the lowest graphics setting: it lies on the sea surface and
/// turns with the ship's heading only, and vanishes once the ship has sunk below the water.
/// </summary>
public sealed class ShadowPlane : Component
{
    const float SunkHeight = -2f;

    public float _SeaSurfaceHigh = 1f;

    [NotCopied] MeshRenderer? _renderer;

    protected override void OnCreate()
    {
        _SeaSurfaceHigh = 1f;
        _renderer = GetComponent<MeshRenderer>();
        if (Engine.Store.GetInt(ProfileKeys.GraphicSetting) > 1) GameObject.SetActive(false);
    }

    protected override void OnFixedUpdate()
    {
        var ship = Transform.Parent;
        bool afloat = ship == null || ship.Position.Y > SunkHeight;
        if (_renderer != null) _renderer.Enabled = afloat;
        if (afloat)
        {
            var position = Transform.Position;
            position.Y = _SeaSurfaceHigh;
            Transform.Position = position;
        }
        Transform.Rotation = Angles.FromEuler(0f, Transform.EulerAngles.Y, 0f);
    }
}
