using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

/// <summary>
/// Arms an enemy ship template: its <see cref="EnemyCannonController"/> with the ordinary ball, the
/// special balls, the bomb and the muzzle smoke, and its two sights "Cannon Sight Right" and
/// "Cannon Sight Left" as enemy sights on the cannonball layer (they look only for the player ship,
/// and so never cover the target points round it or the other enemy hulls).
/// </summary>
public static class EnemyWeapons
{
    /// <summary>The balls and smoke come from the battle's shared set, so every hull draws on the same recycled copies.</summary>
    internal static void Fit(GameObject enemyRoot, EnemyEffects effects)
    {
        var cannons = enemyRoot.GetComponent<EnemyCannonController>() ?? enemyRoot.AddComponent<EnemyCannonController>();
        cannons._EnemyCannonball = effects.Ball;
        cannons._EnemyCannonBomb = effects.Bomb;
        cannons._SpecialCannonball = effects.SpecialBalls;
        cannons._CannonSmoke = effects.CannonSmoke;
        FitSight(enemyRoot, EnemyCannonController.SightRightName);
        FitSight(enemyRoot, EnemyCannonController.SightLeftName);
    }

    /// <summary>
    /// Keeps copies of the hulls' ordinary ball, its burst and its splash ready from the battle's start (about what
    /// a few broadsides have out at once), so the first exchanges of fire build nothing.
    /// </summary>
    public static void FillPools(RecyclePrewarm pools, GameObject? ball)
    {
        var flight = ball?.GetComponent<EnemyCannonball>();
        pools.Add(ball, 16);
        pools.Add(flight?._ExplosionFX, 8);
        pools.Add(flight?._WaterSplashFX, 8);
    }

    /// <summary>Enemy balls and sights meet neither one another nor the player's balls (each cannon keeps them off its own hull).</summary>
    public static void SetLayerCollisions(PhysicsWorld physics)
    {
        physics.SetLayerCollision(EnemyCannonballTemplates.Layer, EnemyCannonballTemplates.Layer, false);
        physics.SetLayerCollision(EnemyCannonballTemplates.Layer, PlayerCannonballs.Layer, false);
    }

    static void FitSight(GameObject enemyRoot, string name)
    {
        var sight = enemyRoot.Transform.FindDescendant(name)?.GameObject;
        if (sight == null) return;
        sight.Tag = Tags.Untagged;
        sight.Layer = EnemyCannonballTemplates.Layer;
        if (sight.GetComponent<Collider>() is { } volume) volume.IsTrigger = true;
        if (sight.GetComponent<Rigidbody>() == null)
        {
            // Its own body keeps the sight's overlaps its own, never the hull's.
            var body = sight.AddComponent<Rigidbody>();
            body.BodyType = RigidbodyType.Kinematic;
            body.UseGravity = false;
        }
        var component = sight.GetComponent<CannonSight>() ?? sight.AddComponent<CannonSight>();
        component._PlayerCannonSight = false;
    }
}
