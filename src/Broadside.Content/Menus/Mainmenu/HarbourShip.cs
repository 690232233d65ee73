using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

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
