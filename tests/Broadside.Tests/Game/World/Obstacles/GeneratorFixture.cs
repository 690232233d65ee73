using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.World.Obstacles;

/// <summary>
/// An obstacle generator in a bare scene with a "Player" marker at the origin and plain templates, so
/// each placement shows as a copy named after its kind.
/// </summary>
internal static class GeneratorFixture
{
    public const string Bomb = "Bomb", Powerup = "Powerup", Shark = "Shark", BarrelS = "Barrel S", BarrelM = "Barrel M", BarrelL = "Barrel L";

    public static HeadlessHost Start(int stage, Vector3? playerAt = null)
    {
        return Fixture.Scene(scene =>
        {
            var player = scene.CreateObject(ObjectNames.Player);
            player.Transform.Position = playerAt ?? Vector3.Zero;
            Fit(scene.CreateObject(ObjectNames.ObstacleGenerator).AddComponent<ObstacleGenerator>());
        }, options: new HeadlessOptions { Setup = engine => engine.Store.SetInt(ProfileKeys.PlayingStage, stage) });
    }

    public static void Fit(ObstacleGenerator generator)
    {
        generator._BombCrate = new GameObject(Bomb);
        generator._CannonPowerupCrate = new GameObject(Powerup);
        generator._SharkSpawn = new GameObject(Shark);
        generator._HealthBarrelSizeS = new GameObject(BarrelS);
        generator._HealthBarrelSizeM = new GameObject(BarrelM);
        generator._HealthBarrelSizeL = new GameObject(BarrelL);
    }

    public static List<GameObject> Placed(this HeadlessHost host, string kind) =>
        host.Scene!.Objects().Where(o => o.Name == kind + "(Clone)").ToList();

    /// <summary>Steps frame by frame and notes the game time of every new copy of <paramref name="kind"/>.</summary>
    public static List<double> PlacementTimes(this HeadlessHost host, string kind, float seconds)
    {
        var times = new List<double>();
        int seen = host.Placed(kind).Count;
        int frames = (int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            int now = host.Placed(kind).Count;
            for (; seen < now; seen++) times.Add(host.Engine.Time.Time);
        }
        return times;
    }
}
