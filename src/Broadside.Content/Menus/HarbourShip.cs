using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Menus;

/// <summary>Moors the captain's ship in use at the harbour: its model is spawned here when the menu opens, riding the swell gently.</summary>
public sealed class HarbourShip : Component
{
    const int FirstShip = 101;

    public SeaSurface? Sea;
    [NotCopied] Transform? _model;
    [NotCopied] int _mooredKey;

    protected override void OnCreate() => Moor();

    /// <summary>Spawns the model of the ship in use, in place of the one moored before.</summary>
    void Moor()
    {
        _mooredKey = Engine.Store.GetInt(ProfileKeys.ShipInUse);
        if (_model != null) Destroy(_model.GameObject);
        _model = null;
        int shipId = ShipIds.IsShip(_mooredKey) ? _mooredKey : FirstShip;
        var template = Engine.Resources.LoadTemplate(ShipIds.ResourcePrefix + shipId) ?? Engine.Resources.LoadTemplate(ShipIds.ResourcePrefix + FirstShip);
        if (template == null) return;
        _model = Instantiate(template, Transform).Transform;
        _model.LocalPosition = Vector3.Zero;
        _model.LocalRotation = Quaternion.Identity;
        _model.LocalScale = Vector3.One * FitScale(_model);
    }

    /// <summary>Longest hull and tallest mast a moored ship may show: a small ship's size, which leaves the dock's signs and the other views clear.</summary>
    public const float MaxLength = 15f, MaxHeight = 13f;

    /// <summary>The scale (at most 1) that brings the model within <see cref="MaxLength"/> and <see cref="MaxHeight"/>.</summary>
    public static float FitScale(Transform model)
    {
        var (min, max) = BoundsIn(model);
        var size = max - min;
        if (size.X <= 0f && size.Z <= 0f) return 1f;
        float length = MathF.Max(size.X, size.Z), height = max.Y; // from the waterline up
        float scale = 1f;
        if (length > MaxLength) scale = MathF.Min(scale, MaxLength / length);
        if (height > MaxHeight) scale = MathF.Min(scale, MaxHeight / height);
        return scale;
    }

    /// <summary>The box round every mesh of the model, in the model's own space.</summary>
    public static (Vector3 Min, Vector3 Max) BoundsIn(Transform model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in model.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: false))
        {
            if (renderer.CurrentMesh is not { } mesh) continue;
            var b = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = b.Center + new Vector3((corner & 1) == 0 ? -b.Extents.X : b.Extents.X, (corner & 2) == 0 ? -b.Extents.Y : b.Extents.Y, (corner & 4) == 0 ? -b.Extents.Z : b.Extents.Z);
                var p = model.InverseTransformPoint(renderer.Transform.TransformPoint(local));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return min.X > max.X ? (Vector3.Zero, Vector3.Zero) : (min, max);
    }

    protected override void OnUpdate()
    {
        // USE in the shipyard changes the ship in use while the menu stays open.
        if (Engine.Store.GetInt(ProfileKeys.ShipInUse) != _mooredKey) Moor();
        if (_model == null) return;
        float t = (float)Time.Time;
        float heave = Sea == null ? 0f : Sea.HeightAt(Transform.Position.X, Transform.Position.Z, Sea.WaveTime) * 0.6f;
        _model.LocalPosition = new Vector3(0f, heave - 0.3f, 0f);
        _model.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, MathF.Sin(t * 0.7f) * 0.02f, MathF.Sin(t * 0.9f) * 0.035f);
    }
}
