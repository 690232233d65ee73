using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Player;

/// <summary>The player's cannonball templates: three plain balls by crew size, the bomb and the fire ball.</summary>
static class PlayerCannonballs
{
    /// <summary>The layer of the player's balls; the cannons keep it from touching their own hull.</summary>
    public const int Layer = GameLayers.PlayerCannonball;
    public const string Tag = Tags.PlayerCannonball;

    // Heavy enough that a broadside of 6000 carries about 40 units before it drops into the sea.
    const float Mass = 2.5f;

    public static GameObject Plain(int tier, Material material) =>
        Ball("Player Cannonball Tier " + tier, tier, material);

    public static GameObject Bomb(GameObject explosion)
    {
        var ball = Ball("Player Cannonbomb", 1, PlayerMeshes.BombBall.Value);
        ball.GetComponent<PlayerCannonball>()!._ExplosionFX = explosion;
        return ball;
    }

    public static GameObject Fire()
    {
        var ball = Ball("Player Cannon Fire Bomb", 1, PlayerMeshes.FireBall.Value);
        var flames = new GameObject("Fire Cannonball Flames");
        flames.Transform.SetParent(ball.Transform, worldPositionStays: false);
        flames.AddComponent<ParticleEffect>().ApplyPreset(ParticlePreset.Fire);
        return ball;
    }

    static GameObject Ball(string name, int tier, Material material)
    {
        var ball = new GameObject(name) { Tag = Tag, Layer = Layer };
        MeshRenderer.AddTo(ball, PlayerMeshes.Ball.Value, material);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = Mass;
        var component = ball.AddComponent<PlayerCannonball>();
        component._Tier = tier;
        component._ExplosionFX = PlayerEffects.SmallExplosion();
        ball.AddComponent<Recyclable>(); // a broadside every few seconds: balls are kept and handed out again
        return ball;
    }
}
