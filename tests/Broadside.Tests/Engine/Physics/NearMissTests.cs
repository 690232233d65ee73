using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Engine.Physics;

/// <summary>
/// Pairs whose world boxes overlap while the shapes themselves do or do not: the world's cheap early answers for
/// such pairs must agree with the shapes' true geometry.
/// </summary>
public class NearMissTests
{
    static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6f);

    /// <summary>Offsets in the sight's own frame (a 4 x 2 x 8 box, turned 30 degrees) of a ball of radius 0.5.</summary>
    public static TheoryData<string, Vector3, bool> Balls => new()
    {
        { "at the centre", Vector3.Zero, true },
        { "half sunk in the long face", new(2.3f, 0, 0), true },
        { "just off the long face", new(2.55f, 0, 0), false },
        { "grazing the end face", new(0, 0, 4.45f), true },
        { "off a corner along the diagonal", new(2.45f, 0, 4.45f), false },
        { "in the corner's reach", new(2.3f, 0, 4.3f), true },
        { "above the top", new(0, 1.6f, 0), false },
    };

    [Theory, MemberData(nameof(Balls))]
    public void A_turned_sight_reports_a_ball_only_when_the_ball_reaches_its_box(string where, Vector3 offset, bool inside)
    {
        ContactLog sight = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            var box = PhysicsScene.Box(scene, "Sight", new Vector3(5, 0, 5), new Vector3(4, 2, 8), trigger: true);
            box.Transform.Rotation = Turned;
            sight = box.AddComponent<ContactLog>();
            PhysicsScene.Sphere(scene, "Ball", new Vector3(5, 0, 5) + Vector3.Transform(offset, Turned), 0.5f);
        });
        host.StepFixed();
        Assert.True(inside == (sight.Count("trigger enter Ball") == 1), where);
    }

    [Theory]
    [InlineData(2.0f, false)] // the hull's lower corner stops short of the slope
    [InlineData(-2.0f, true)] // sunk into it
    public void A_hull_beside_a_sloping_shore_touches_it_only_when_it_reaches_the_slope(float clearance, bool touches)
    {
        ContactLog log = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            // One big triangle rising 45 degrees toward +x: its box covers the hull, the slope itself does not.
            var shore = scene.CreateObject("Shore");
            shore.Layer = GameLayers.Land;
            shore.AddComponent<MeshCollider>().SetMesh(
                new[] { new Vector3(0, -20, -40), new Vector3(0, -20, 40), new Vector3(40, 20, 0) }, new[] { 0, 1, 2 });

            // The hull is 6 x 4 x 12: its corner nearest the slope is (x + 3, y - 2); the slope is y = x - 20.
            float x = 20f - clearance / MathF.Sqrt(2f) * 2f;
            var ship = PhysicsScene.Box(scene, "Player", new Vector3(x - 3f, 2f, 0f), new Vector3(6, 4, 12));
            PhysicsScene.Body(ship, RigidbodyType.Kinematic).KeepOutOfLayers = LayerMask.Of(GameLayers.Land);
            log = ship.AddComponent<ContactLog>();
        });
        host.StepFixed();
        Assert.Equal(touches ? 1 : 0, log.Count("enter Shore"));
    }
}
