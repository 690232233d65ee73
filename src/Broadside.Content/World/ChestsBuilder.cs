/*
 * Places one chest, built afresh from ChestTemplate, at each given point under a common root
 * object.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>A map's treasure chests, floating in open water along the voyage.</summary>
public static class ChestsBuilder
{
    public const string RootName = "Treasure Chests";
    const float FloatHeight = 0.3f;

    public static void Build(Scene scene, IEnumerable<Vector2> places)
    {
        var root = scene.CreateObject(RootName).Transform;
        foreach (var place in places)
        {
            var chest = ChestTemplate.Build(scene.Engine.Resources);
            chest.Transform.LocalPosition = new Vector3(place.X, FloatHeight, place.Y);
            // The turn comes from the position, so a map looks the same on each build: Y 130 gives
            // 40 - 45 = -5 degrees.
            chest.Transform.LocalRotation = Angles.FromEuler(0f, place.Y % 90f - 45f, 0f);
            scene.Add(chest, root);
        }
    }
}
