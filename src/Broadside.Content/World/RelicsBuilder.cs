using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>
/// The three relics of stage n (relics 3n−2, 3n−1 and 3n), off the main channel near the shores and
/// far enough apart that only one at a time darkens the sun.
/// </summary>
public static class RelicsBuilder
{
    public const string RootName = "Relics";
    const float Height = 2f;

    public static void Build(Scene scene, int stage, IReadOnlyList<Vector2> places)
    {
        var root = scene.CreateObject(RootName).Transform;
        for (int k = 0; k < places.Count; k++)
        {
            var at = places[k];
            var relic = RelicTemplate.Build(RelicNumber(stage, k));
            relic.Transform.LocalPosition = new Vector3(at.X, Height, at.Y);
            scene.Add(relic, root);
        }
    }

    /// <summary>The number of the stage's relic <paramref name="index"/> (0 to 2): 3n−2, 3n−1, 3n.</summary>
    public static int RelicNumber(int stage, int index) => 3 * stage - 2 + index;
}
