using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>The hazard templates: the bomb crate, the shark spawn point with its shark, and the radial bomb blast.</summary>
static class HazardTemplates
{
    public const string BombCrateName = ObjectNames.BombCrate;
    public const string SharkSpawnName = "Shark Spawn";
    public const string SharkName = "Shark";
    public const string RadialBombName = ObjectNames.RadialBomb;

    /// <summary>How much of a floating crate or barrel sits under the waterline.</summary>
    public const float Draught = 1.2f;

    const float SharkModelScale = 1.35f;

    /// <summary>A solid crate the ship and cannonballs strike, its model bobbing on the swell.</summary>
    public static GameObject BombCrate(GameObject? goldDrop)
    {
        var crate = new GameObject(BombCrateName);
        var box = crate.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 1f, 0);
        box.Size = new Vector3(3.6f, 4.5f, 3.6f);
        Floating(crate, BombCrateName + " Model", HazardMeshes.BombCrate.Value, 0.25f);
        var component = crate.AddComponent<BombCrate>();
        component._ExplosionFX = HazardEffects.CrateExplosion();
        component._GoldDrop = goldDrop;
        return crate;
    }

    /// <summary>
    /// The spawn point: a trigger sphere that notices land under it, holding the shark, whose own trigger
    /// box bites whatever ship sails into it. Each has its own kinematic body so their overlaps stay apart.
    /// </summary>
    public static GameObject SharkSpawn()
    {
        var spawn = new GameObject(SharkSpawnName);
        var area = spawn.AddComponent<SphereCollider>();
        area.Radius = 5f;
        area.IsTrigger = true;
        Kinematic(spawn);
        spawn.AddComponent<SharkSpawn>();

        var shark = new GameObject(SharkName);
        shark.Transform.SetParent(spawn.Transform, worldPositionStays: false);
        shark.Transform.LocalPosition = new Vector3(0, -11f, 0);
        var body = shark.AddComponent<BoxCollider>();
        body.Center = new Vector3(0, 0, -0.3f);
        body.Size = new Vector3(2.4f, 2.6f, SharkModel.Length);
        body.IsTrigger = true;
        Kinematic(shark);

        // Drawn a little larger than its bite box, so its fin stands out of the sea from the battle camera.
        var model = new GameObject("Shark Model");
        model.Transform.SetParent(shark.Transform, worldPositionStays: false);
        model.Transform.LocalScale = new Vector3(SharkModelScale);
        MeshRenderer.AddTo(model, SharkModel.Mesh.Value, HazardMeshes.Painted.Value);
        HazardEffects.SharkWake(shark);

        shark.AddComponent<Animator>().Controller = SharkAnimation.Controller.Value;
        var bite = shark.AddComponent<Shark>();
        bite._WaterSplash = HazardEffects.WaterSplash();
        bite._BiteFX = HazardEffects.SharkBite();
        bite._WaterSplashPosition1 = Point(shark, "Water Splash Position 1", new Vector3(0, 0, 3.5f));
        bite._WaterSplashPosition2 = Point(shark, "Water Splash Position 2", Vector3.Zero);
        bite._WaterSplashPosition3 = Point(shark, "Water Splash Position 3", new Vector3(0, 0, -3.5f));
        return spawn;
    }

    /// <summary>The blast a bomb ball leaves: a trigger sphere of radius 0.1 that the bomb swells to 25.</summary>
    public static GameObject RadialBomb()
    {
        var blast = new GameObject(RadialBombName);
        var sphere = blast.AddComponent<SphereCollider>();
        sphere.Radius = 0.1f;
        sphere.IsTrigger = true;
        Kinematic(blast);
        blast.AddComponent<RadialBomb>();
        var shell = new GameObject(RadialBombName + " Shell");
        shell.Transform.SetParent(blast.Transform, worldPositionStays: false);
        shell.Transform.LocalScale = new Vector3(0.1f);
        var shellRenderer = MeshRenderer.AddTo(shell, HazardMeshes.BlastShell.Value, HazardMeshes.BlastMaterial.Value);
        shellRenderer.CastShadows = false;
        shellRenderer.FadesWhenCovering = true; // the camera often rides inside a wave this size
        return blast;
    }

    /// <summary>A model child that rides the swell, so the collider on the root stays still.</summary>
    public static GameObject Floating(GameObject root, string name, Mesh mesh, float bob)
    {
        var model = new GameObject(name);
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        model.Transform.LocalPosition = new Vector3(0, -Draught, 0);
        MeshRenderer.AddTo(model, mesh, HazardMeshes.Painted.Value);
        var swell = AnimationClip.Create(name + " Bob", 2.4f, ClipWrapMode.Loop)
            .Position("", (0f, new Vector3(0, -Draught, 0)), (1.2f, new Vector3(0, -Draught + bob, 0)), (2.4f, new Vector3(0, -Draught, 0)))
            .Rotation("", (0f, new Vector3(3f, 0, -2f)), (1.2f, new Vector3(-3f, 0, 2f)), (2.4f, new Vector3(3f, 0, -2f)))
            .EaseInOut();
        model.AddComponent<Animation>().AddClip(swell).PlayOnStart = swell.Name;
        return model;
    }

    public static Rigidbody Kinematic(GameObject obj)
    {
        var body = obj.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        return body;
    }

    static Transform Point(GameObject parent, string name, Vector3 localPosition)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = localPosition;
        return point.Transform;
    }
}
