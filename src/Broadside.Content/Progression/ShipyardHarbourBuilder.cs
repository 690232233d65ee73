using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>
/// The shipyard's harbour in the menu scene: 29 berths in a row along a quay, each a "Ship Position (n)"
/// with its "Ship Model" holder, where the owned ships are moored side by side.
/// </summary>
public static class ShipyardHarbourBuilder
{
    public const string HarbourName = "Shipyard Harbour";
    public const float BerthSpacing = 70f;

    /// <summary>Where the harbour lies in the menu's world, away from the other camera points.</summary>
    public static readonly Vector3 Origin = new(2000f, 0f, 0f);

    static readonly Color QuayStone = new(0.56f, 0.54f, 0.50f);
    static readonly Color Planks = new(0.45f, 0.30f, 0.18f);
    static readonly Color Post = new(0.30f, 0.20f, 0.12f);

    public static Transform Build(Scene scene)
    {
        var harbour = scene.CreateObject(HarbourName);
        harbour.Transform.Position = Origin;
        var material = new Material("Harbour");
        for (int i = 1; i < Shipyard.ShipPositions; i++)
        {
            var berth = scene.CreateObject(ObjectNames.ShipPosition(i), harbour.Transform);
            berth.Transform.LocalPosition = new Vector3((i - 1) * BerthSpacing, 0f, 0f);
            var holder = scene.CreateObject(ObjectNames.ShipModel, berth.Transform);
            holder.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            MeshRenderer.AddTo(scene.CreateObject("Berth Pier", berth.Transform), Pier(), material);
        }

        // One stretch of sea that keeps under the camera as it moves from berth to berth.
        var sea = scene.CreateObject("Harbour Sea", harbour.Transform);
        MeshRenderer.AddTo(sea, SeaBuilder.Sheet(600f), new Material("Water"));
        SeaBuilder.CalmWaves(sea.AddComponent<SeaSurface>());
        var follow = sea.AddComponent<Follower>();
        follow._TargetName = ObjectNames.MainCamera;
        follow._FollowAxisX = true;
        return harbour.Transform;
    }

    /// <summary>A stone quay behind the ship and a plank pier beside it.</summary>
    static Mesh Pier()
    {
        var b = new MeshBuilder { Color = QuayStone };
        b.Box(new Vector3(0f, 1f, 34f), new Vector3(BerthSpacing, 4f, 16f));
        b.Color = Planks;
        b.Box(new Vector3(-BerthSpacing / 2f + 4f, 1.6f, 12f), new Vector3(6f, 0.6f, 30f));
        b.Color = Post;
        for (int k = 0; k < 4; k++) b.Cylinder(new Vector3(-BerthSpacing / 2f + 1.5f, -2f, 0f + k * 8f), 0.6f, 0.6f, 4f, segments: 6);
        return b.Build("Berth Pier");
    }
}
