using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Player;

/// <summary>
/// The trigger volumes that ride with the player ship: the two cannon sights, the three ground probes and
/// the two auras. Each has its own kinematic body, so its overlaps are its own and never the hull's.
/// </summary>
static class PlayerVolumes
{
    public static readonly Vector3 SightCentre = new(27f, 6f, 0f);
    public static readonly Vector3 SightSize = new(46f, 30f, 44f);
    public const float ProbeRadius = 1.5f;

    public static CannonSight Sight(Scene scene, Transform player, string name, bool left)
    {
        var obj = Volume(scene, player, name, new Vector3(left ? -SightCentre.X : SightCentre.X, SightCentre.Y, SightCentre.Z));
        var box = obj.AddComponent<BoxCollider>();
        box.Size = SightSize;
        box.IsTrigger = true;
        var sight = obj.AddComponent<CannonSight>();
        sight._PlayerCannonSight = true;
        return sight;
    }

    public static GameObject GroundProbe(Scene scene, Transform player, string name, float z)
    {
        var obj = Volume(scene, player, name, new Vector3(0, 0, z));
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = ProbeRadius;
        sphere.IsTrigger = true;
        obj.AddComponent<GroundChecker>();
        return obj;
    }

    /// <summary>An aura of the ship's legendary abilities; switched on by the hull when the ship has it.</summary>
    public static GameObject Aura(Scene scene, Transform player, string name, float radius, ParticlePreset look, Color color)
    {
        var obj = Volume(scene, player, name, Vector3.Zero);
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        var particles = obj.AddComponent<ParticleEffect>();
        particles.ApplyPreset(look);
        particles.ShapeRadius = radius * 0.6f;
        particles.EmitRate = 30f;
        particles.Capacity = 96;
        particles.ColorStart = color;
        particles.ColorEnd = color.WithAlpha(0f);
        obj.SetActive(false);
        return obj;
    }

    static GameObject Volume(Scene scene, Transform player, string name, Vector3 localPosition)
    {
        var obj = scene.CreateObject(name, player);
        obj.Layer = player.GameObject.Layer;
        obj.Transform.LocalPosition = localPosition;
        var body = obj.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        return obj;
    }
}
