using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// One enemy ship template:
/// <code>
/// Enemy … (Nav)          tag "Enemy", layer 12: box, kinematic body kept out of land, NavAgent,
///                        Enemy, EnemyMoving, EnemyCannonController
///   Enemy Ship           EnemyShipManager, Animator (the ship controller), AnimatorEvent; the model loads here
///   Cannon Sight Right   trigger volume with a CannonSight (starboard, +X)
///   Cannon Sight Left    trigger volume with a CannonSight (port, −X)
///   Capture Radius       the ring shown while a beaten ship can be captured (hidden)
///   Minimap Sign Canvas  the ship's mark on the mini-map
///   Enemy Canvas         health panel and bars, capture panel
/// </code>
/// The sights carry their own bodies so their overlaps are theirs, never the hull's.
/// </summary>
static class EnemyHullBuilder
{
    public const float NavSpeed = 40f;
    static readonly Vector3 SightCentre = new(55f, 10f, 0f);
    static readonly Vector3 SightSize = new(90f, 40f, 100f);

    public static GameObject Build(string name, int type, int shipType, EnemyEffects effects)
    {
        var root = new GameObject(name) { Tag = Tags.Enemy, Layer = GameLayers.EnemyShipModel };
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 12, 0);
        box.Size = new Vector3(25, 25, 50);
        var body = root.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        body.FreezeRotation = true;
        body.KeepOutOfLayers = LayerMask.Of(GameLayers.Land);
        var agent = root.AddComponent<NavAgent>();
        agent.Speed = NavSpeed;
        agent.AngularSpeed = 60f;
        agent.Acceleration = 20f;
        agent.StoppingDistance = 2f;

        // Created in this order: the hull looks up its agent and canvas before the navigation reads the agent's speed.
        var hull = root.AddComponent<Enemy>();
        hull._Type = type;
        root.AddComponent<EnemyMoving>();

        BuildShipHolder(root, shipType);
        Sight(root, ObjectNames.CannonSightRight, SightCentre.X);
        Sight(root, ObjectNames.CannonSightLeft, -SightCentre.X);
        EnemyWeapons.Fit(root, effects);
        hull._CaptureRadius = EnemyCanvasBuilder.CaptureRing(root.Transform);
        EnemyCanvasBuilder.MinimapSign(root.Transform, type == Enemy.Boss);
        EnemyCanvasBuilder.ShipCanvas(root.Transform, hull);

        hull._ExplosionFX = effects.Explosion;
        root.AddComponent<AudioSource>().PlayOnAwake = false;
        hull._HitSFX = BattleSounds.HitDealt.Value;
        hull._ExplosionSFX = BattleSounds.Explosion.Value;
        hull._SinkSFX = BattleSounds.Sinking.Value;
        hull._DamageText = effects.DamageText;
        hull._Item = effects.Item;
        hull._GoldDrop = effects.GoldDrop;
        return root;
    }

    static void BuildShipHolder(GameObject root, int shipType)
    {
        var holder = Child(root, Enemy.ShipHolderName, Vector3.Zero);
        holder.AddComponent<Animator>().Controller = ShipAnimations.Controller;
        holder.AddComponent<AnimatorEvent>();
        var manager = holder.AddComponent<EnemyShipManager>();
        manager._Enemy = root;
        manager._ShipType = shipType;
    }

    static void Sight(GameObject root, string name, float x)
    {
        var sight = Child(root, name, new Vector3(x, SightCentre.Y, SightCentre.Z));
        var box = sight.AddComponent<BoxCollider>();
        box.Size = SightSize;
        box.IsTrigger = true;
        var body = sight.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        sight.AddComponent<CannonSight>()._PlayerCannonSight = false;
        // The cannons' fitting moves the sight to their own layer.
    }

    public static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }
}
