using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// Keeps a label upright while its parent turns: on each chosen axis the rotation's component is held
/// at zero, rebuilt from the rotation the label had when created.
/// </summary>
public sealed class CompassText : Component
{
    public bool _FixAxisX, _FixAxisY, _FixAxisZ;
    public float x, y, z;

    protected override void OnCreate()
    {
        var rotation = Transform.Rotation;
        x = rotation.X;
        y = rotation.Y;
        z = rotation.Z;
    }

    protected override void OnFixedUpdate()
    {
        if (_FixAxisX && Transform.Rotation.X != 0f) Transform.Rotation = Quaternion.Normalize(new Quaternion(0f, y, z, 1f));
        if (_FixAxisY && Transform.Rotation.Y != 0f) Transform.Rotation = Quaternion.Normalize(new Quaternion(x, 0f, z, 1f));
        if (_FixAxisZ && Transform.Rotation.Z != 0f) Transform.Rotation = Quaternion.Normalize(new Quaternion(x, y, 0f, 1f));
    }
}
