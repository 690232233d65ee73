using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Player;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The player's ship in a battle: "Player" with the hull, steering and cannons, the empty holder
/// "Player Ship" that spawns the ship in use, the sights, ground probes, auras and marker points riding
/// with it; the separate "Player Target" it sails to; and the sea collider the target is dragged over.
/// Build the battle UI first (its bars and buttons are wired here), then this, then the controller.
/// </summary>
public static class PlayerRigBuilder
{
    public const string PlayerName = ObjectNames.Player;
    public const string ShipHolderName = ObjectNames.PlayerShip;

    /// <summary>What the hull is kept out of: open-water props, land and enemy ships.</summary>
    static readonly int KeepOut = LayerMask.Of(GameLayers.Default, GameLayers.Land, GameLayers.EnemyShipModel);

    public static GameObject Build(Scene scene)
    {
        SeaColliderBuilder.Build(scene);
        var (target, touchInput) = PlayerTargetBuilder.Build(scene);

        var player = scene.CreateObject(PlayerName);
        player.Tag = Tags.Player;
        player.Layer = GameLayers.PlayerShipModel;
        var hullBox = player.AddComponent<BoxCollider>();
        hullBox.Center = new Vector3(0, 12, 0);
        hullBox.Size = new Vector3(6, 30, 17);
        var body = player.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        body.FreezeRotation = true;
        body.KeepOutOfLayers = KeepOut;
        player.AddComponent<AudioSource>().PlayOnAwake = false;

        // Created in this order: the hull sets the crew before the cannons pick their ball by it.
        var hull = player.AddComponent<Player>();
        var steering = player.AddComponent<PlayerMoving>();
        var cannons = player.AddComponent<PlayerCannonController>();

        var holder = BuildShipHolder(scene, player.Transform, hull, steering);
        cannons._PlayerShipManagerScript = holder;
        BuildVolumes(scene, player.Transform, hull);
        BuildMarkerPoints(scene, player.Transform, steering);
        hull._PlayerShipCanvas = UIFactory.CreateWorldCanvas(player.Transform, "Player Ship Canvas", new Vector2(240f, 120f), 0.06f).Readable().Transform;
        // Just over the masthead: the near view's camera rides at 30, so anything higher leaves the picture.
        hull._PlayerShipCanvas.LocalPosition = new Vector3(0, 16, 0);

        steering._PlayerTarget = target.GameObject;
        steering._RaycastController = touchInput;
        AddTemplates(hull, cannons);
        PlayerHudLinks.Connect(scene, hull, cannons, steering);
        PlayerControlsLinks.Connect(scene);
        return player;
    }

    static PlayerShipManager BuildShipHolder(Scene scene, Transform player, Player hull, PlayerMoving steering)
    {
        var holder = scene.CreateObject(ShipHolderName, player);
        var animator = holder.AddComponent<Animator>();
        animator.Controller = PlayerShipAnimation.Controller.Value;
        holder.AddComponent<AnimatorEvent>();
        steering._PlayerShipAnimator = animator;

        var shadow = scene.CreateObject("Player Shadow Plane", holder.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        MeshRenderer.AddTo(shadow, PlayerMeshes.Shadow.Value, PlayerMeshes.ShadowMaterial.Value).CastShadows = false;

        var manager = holder.AddComponent<PlayerShipManager>();
        // Models are built to size: an authored tier of 0 keeps every model at scale 1.
        manager._Shiptier = 0;
        manager._ShipShadow = shadow;
        return manager;
    }

    static void BuildVolumes(Scene scene, Transform player, Player hull)
    {
        PlayerVolumes.Sight(scene, player, ObjectNames.CannonSightLeft, left: true);
        PlayerVolumes.Sight(scene, player, ObjectNames.CannonSightRight, left: false);
        hull._GroundCheckerFront = PlayerVolumes.GroundProbe(scene, player, "Ground Checker Front", 5f);
        hull._GroundCheckerMiddle = PlayerVolumes.GroundProbe(scene, player, "Ground Checker Middle", -1f);
        hull._GroundCheckerBack = PlayerVolumes.GroundProbe(scene, player, "Ground Checker Back", -7f);
        hull._FreezeAura = PlayerVolumes.Aura(scene, player, ObjectNames.FreezeAura, 30f, ParticlePreset.Sparkle, new Color(0.6f, 0.9f, 1f));
        hull._FireAura = PlayerVolumes.Aura(scene, player, ObjectNames.FireAura, 25f, ParticlePreset.Fire, new Color(1f, 0.55f, 0.15f));
    }

    /// <summary>The button scheme's four points around the ship: ahead, left, right and behind.</summary>
    static void BuildMarkerPoints(Scene scene, Transform player, PlayerMoving steering)
    {
        steering._TargetPositionForward = Marker(scene, player, "Target Position Forward", new Vector3(0, 0, 40));
        steering._TargetPositionLeft = Marker(scene, player, "Target Position Left", new Vector3(-40, 0, 15));
        steering._TargetPositionRight = Marker(scene, player, "Target Position Right", new Vector3(40, 0, 15));
        steering._TargetPositionBackward = Marker(scene, player, "Target Position Backward", new Vector3(0, 0, -40));
    }

    static GameObject Marker(Scene scene, Transform player, string name, Vector3 localPosition)
    {
        var marker = scene.CreateObject(name, player);
        marker.Transform.LocalPosition = localPosition;
        return marker;
    }

    static void AddTemplates(Player hull, PlayerCannonController cannons)
    {
        var explosion = PlayerEffects.Explosion();
        hull._ExplosionFX = explosion;
        hull._CrashFX = PlayerEffects.Crash();
        hull._MegaBomb = PlayerEffects.MegaBomb();
        hull._Barrier = PlayerEffects.Barrier();
        hull._SharkBlock = PlayerEffects.SharkBlock();
        hull._ImmortalFX = PlayerEffects.ImmortalShield();
        hull._GhostFX = PlayerEffects.GhostPuff();
        hull._GhostMaterial = PlayerMeshes.Ghost.Value;
        hull._DamageText = PlayerEffects.DamageText();
        hull._SailorIncreaseAlertPanel = PlayerEffects.SailorAlert("Sailor Increase Alert Panel", new Color(0.45f, 0.95f, 0.5f));
        hull._SailorDecreaseAlertPanel = PlayerEffects.SailorAlert("Sailor Decrease Alert Panel", new Color(1f, 0.4f, 0.3f));
        hull._CannonBuff = PlayerEffects.CannonBuff();
        hull._HitTakenSFX = BattleSounds.HitTaken.Value;
        hull._SinkSFX = BattleSounds.Sinking.Value;
        hull._GhostSFX = BattleSounds.Ghost.Value;
        hull._ImmortalSFX = BattleSounds.Immortal.Value;

        cannons._CannonballType1 = PlayerCannonballs.Plain(1, PlayerMeshes.IronBall.Value);
        cannons._CannonballType2 = PlayerCannonballs.Plain(2, PlayerMeshes.BrassBall.Value);
        cannons._CannonballType3 = PlayerCannonballs.Plain(3, PlayerMeshes.SilverBall.Value);
        cannons._PlayerCannonbomb = PlayerCannonballs.Bomb(explosion);
        cannons._PlayerCannonFireBomb = PlayerCannonballs.Fire();
        cannons._CannonSmoke = PlayerEffects.CannonSmoke();
        cannons._PowerUpSFX = PlayerSounds.PowerUp.Value;

        // About as many as a battle has out at once, so its first broadsides and hits build nothing.
        var pools = hull.GameObject.AddComponent<RecyclePrewarm>();
        pools.Add(cannons._CannonSmoke, 12);
        pools.Add(hull._DamageText, 4);
        foreach (var ball in new[] { cannons._CannonballType1, cannons._CannonballType2, cannons._CannonballType3 })
        {
            pools.Add(ball, 8);
            pools.Add(ball?.GetComponent<PlayerCannonball>()?._ExplosionFX, 8);
        }
    }
}
