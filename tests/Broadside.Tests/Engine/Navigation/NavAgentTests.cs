/*
 * Sails a NavAgent around a square island and checks its path and its resting place. Sea builds
 * the scene with the physics and navigation systems, puts the ship at z = -60 and hands back the
 * host, which each test disposes. The tests then set a destination, step simulated time and
 * measure positions against the island's known bounds.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Engine.Physics;

namespace Broadside.Tests.Engine.Navigation;

public class NavAgentTests
{
    // An island 40 x 40 centred on the origin, and a ship south of it.
    static readonly Vector3 IslandSize = new(40, 10, 40);

    static HeadlessHost Sea(out NavAgent agent, bool meshIsland = false)
    {
        // A lambda cannot capture an out parameter, so the agent goes through a local. This relies
        // on the scene being built before Create returns.
        NavAgent a = null!;
        var host = PhysicsScene.Create(scene =>
        {
            var island = scene.CreateObject("Island");
            island.Layer = GameLayers.Land;
            if (meshIsland) PhysicsScene.BoxMesh(island.AddComponent<MeshCollider>(), IslandSize);
            else island.AddComponent<BoxCollider>().Size = IslandSize;
            var ship = scene.CreateObject("Enemy Wave Type (Nav)");
            ship.Transform.Position = new Vector3(0, 0, -60);
            a = ship.AddComponent<NavAgent>();
            a.Speed = 20f;
            a.Acceleration = 40f;
        });
        agent = a;
        return host;
    }

    /// <summary>
    /// Height is ignored and the shoreline itself, at 20 units from the centre, does not count as
    /// land.
    /// </summary>
    static bool InLand(Vector3 p) => MathF.Abs(p.X) < IslandSize.X / 2 && MathF.Abs(p.Z) < IslandSize.Z / 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_sails_around_an_island_to_a_point_behind_it(bool meshIsland)
    {
        using var host = Sea(out var agent, meshIsland);
        var goal = new Vector3(0, 0, 60);
        agent.SetDestination(goal);

        float closest = float.MaxValue;
        bool arrived = host.StepUntil(() =>
        {
            var p = agent.Transform.Position;
            Assert.False(InLand(p), $"the agent stood in land at {p}");
            // The larger of the two axis distances minus the half width measures clearance in
            // square rings: (24, 0) and (24, 24) both give 4, though the corner point is really
            // about 5.7 away. It never overstates the distance outside the island.
            closest = MathF.Min(closest, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) - 20f);
            return Vector3.Distance(p, goal) < 0.05f;
        }, maxSeconds: 20f);

        Assert.True(arrived, $"the agent stopped at {agent.Transform.Position}");
        Assert.True(closest >= 4f, $"the agent came within {closest} of the shore");
        // Arrival is accepted within 0.05, so the agent gets another half second to close the gap
        // before the remaining distance must round to zero.
        host.StepSeconds(0.5f);
        Assert.Equal(0f, agent.RemainingDistance, 2);
    }

    [Fact]
    public void A_destination_inside_land_goes_to_the_nearest_water()
    {
        using var host = Sea(out var agent);
        agent.SetDestination(new Vector3(0, 0, 12)); // 8 units from the north shore, 32 from the south

        host.StepSeconds(15f);

        var p = agent.Transform.Position;
        Assert.False(InLand(p));
        // The north shore lies at z = 20, so the range allows up to 12 units of standoff and fails
        // an agent that stopped on the south side.
        Assert.InRange(p.Z, 20f, 32f);
        Assert.InRange(MathF.Abs(p.X), 0f, 4f);
        Assert.True(agent.Velocity.Length() < 0.01f, "the agent holds still at its destination");
    }

    [Fact]
    public void A_warped_agent_plans_again_from_where_it_was_put()
    {
        using var host = Sea(out var agent);
        agent.SetDestination(new Vector3(0, 0, 60));
        // At an acceleration of 40 the ship covers only about 5 units in this time, so it is still
        // south of the island when it is warped.
        host.StepSeconds(0.5f);

        // No new destination is set: the old one must survive the warp, with a route from the west
        // side replacing the one from the south.
        agent.Warp(new Vector3(-60, 0, 0));
        host.StepSeconds(10f);

        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(0, 0, 60)) < 0.05f);
    }
}
