using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

/// <summary>
/// The enemy's projectiles: the ordinary ball, the five special balls by the model's rarity (entry 0 is
/// never used), and the bomb boss models throw. All are tagged "EnemyCannonball" on their own layer,
/// which the cannons keep off their own hull.
/// </summary>
public static partial class EnemyCannonballTemplates
{
    public const int Layer = GameLayers.EnemyCannonball;
    public const string Tag = Tags.EnemyCannonball;
    const float BallRadius = 0.6f;
    const float FireRingRadius = 12f;

    // A broadside's 6000 on this mass leaves at 48 units a second: it crosses the 45 units to a ship
    // beside it in about a second, still above the water.
    const float Mass = 2.5f;
    const float BombMass = 4f;
    const float BallLift = 250f;

    // A ball is over the water for about a second and a half; one still about after its flight missed
    // the player, and the timer riding on it pays the dodge just before the ball is cleared away.
    const float BallLifetime = 2.5f;
    const float DodgeMargin = 0.5f;
    public const string DodgeTimerName = "Dodge Timer";

    public static GameObject Ordinary() =>
        Ball("Enemy Cannonball", BallMesh.Value, IronMaterial.Value, BallRadius, specialType: 1, lift: BallLift);

    /// <summary>Entries 1 to 5, rarest last: chain shot, fire shot, skipping shot, spiked mine, fire ring.</summary>
    public static GameObject?[] Specials() => [null, ChainShot(), FireShot(), SkippingShot(), SpikedMine(), FireRing()];

    /// <summary>Two balls on a bar: twice the damage.</summary>
    static GameObject ChainShot() =>
        Ball("Enemy Chain Shot", ChainShotMesh.Value, ChainMaterial.Value, 0.9f, specialType: 2, lift: BallLift);

    /// <summary>A burning ball: three times the damage.</summary>
    static GameObject FireShot()
    {
        var ball = Ball("Enemy Fire Shot", BallMesh.Value, FireShotMaterial.Value, BallRadius, specialType: 3, lift: BallLift);
        FireTrail(ball, 0.4f);
        return ball;
    }

    /// <summary>Skims the surface without sinking (special type 5, five times the damage) until it meets something.</summary>
    static GameObject SkippingShot()
    {
        var ball = Ball("Enemy Skipping Shot", BallMesh.Value, SkimMaterial.Value, BallRadius, specialType: EnemyCannonball.SkimmingType, lift: 0f);
        ball.GetComponent<Rigidbody>()!.UseGravity = false;
        SetLifetime(ball, 4f);
        SprayTrail(ball);
        return ball;
    }

    /// <summary>A lobbed mine that does not burst on a hit: it keeps on striking whatever it rolls against.</summary>
    static GameObject SpikedMine()
    {
        var ball = Ball("Enemy Spiked Mine", MineMesh.Value, MineMaterial.Value, 0.9f, specialType: 2, lift: 600f);
        var component = ball.GetComponent<EnemyCannonball>()!;
        component._OverTimeType = true;
        SetLifetime(ball, 6f);
        return ball;
    }

    /// <summary>Flames laid round the gun ports that sail with the ship and burn a hull that comes alongside.</summary>
    static GameObject FireRing()
    {
        var ring = new GameObject("Enemy Fire Ring") { Tag = Tag, Layer = Layer };
        var volume = ring.AddComponent<SphereCollider>();
        volume.Radius = FireRingRadius;
        volume.IsTrigger = true;
        var body = ring.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        var component = ring.AddComponent<EnemyCannonball>();
        component._SpecialType = 3;
        component._NonMovingType = true;
        component._LifeTime = 6f;
        component._ExplosionFX = BallExplosion();
        var flames = ring.AddComponent<ParticleEffect>();
        flames.ApplyPreset(ParticlePreset.Fire);
        flames.ShapeRadius = FireRingRadius * 0.8f;
        flames.SpreadAngle = 180f;
        flames.EmitRate = 40f;
        flames.Capacity = 96;
        return ring;
    }

    /// <summary>The boss's bomb: lobbed high, three times the damage, a big blast.</summary>
    public static GameObject Bomb()
    {
        var bomb = Ball("Enemy Cannon Bomb", BombMesh.Value, BombMaterial.Value, 1.1f, specialType: 3, lift: 1900f);
        bomb.GetComponent<Rigidbody>()!.Mass = BombMass;
        bomb.GetComponent<EnemyCannonball>()!._ExplosionFX = BombExplosion();
        SetLifetime(bomb, 5f);
        FuseSparks(bomb);
        return bomb;
    }

    static GameObject Ball(string name, Mesh mesh, Material material, float radius, int specialType, float lift)
    {
        var ball = new GameObject(name) { Tag = Tag, Layer = Layer };
        MeshRenderer.AddTo(ball, mesh, material).CastShadows = false;
        ball.AddComponent<SphereCollider>().Radius = radius;
        ball.AddComponent<Rigidbody>().Mass = Mass;
        var component = ball.AddComponent<EnemyCannonball>();
        component._SpecialType = specialType;
        component._CannonballForceY = lift;
        component._ExplosionFX = BallExplosion();
        component._WaterSplashFX = WaterSplash();
        var timer = new GameObject(DodgeTimerName) { Tag = Tags.EnemyBullet };
        timer.AddComponent<AutoDestory>();
        timer.Transform.SetParent(ball.Transform, false);
        SetLifetime(ball, BallLifetime);
        ball.AddComponent<Recyclable>(); // every broadside fires several: balls are kept and handed out again
        return ball;
    }

    /// <summary>How long a ball that meets nothing stays about; its dodge is paid just before.</summary>
    static void SetLifetime(GameObject ball, float seconds)
    {
        ball.GetComponent<EnemyCannonball>()!._LifeTime = seconds;
        ball.Transform.Find(DodgeTimerName)!.GameObject.GetComponent<AutoDestory>()!._TimeToDestroy = seconds - DodgeMargin;
    }
}
