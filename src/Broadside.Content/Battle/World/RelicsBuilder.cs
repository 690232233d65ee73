using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content;

/// <summary>
/// The three relics of stage 1 (relics 1, 2 and 3), off the main channel near the shores and far
/// enough apart that only one at a time darkens the sun.
/// </summary>
public static class RelicsBuilder
{
    public const string RootName = "Relics";
    const float Height = 2f;

    static readonly (int RelicNo, Vector2 At)[] Places =
    [
        (1, new(-170f, 480f)),
        (2, new(170f, 1180f)),
        (3, new(-180f, 1750f)),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.CreateObject(RootName).Transform;
        foreach (var (relicNo, at) in Places)
        {
            var relic = RelicTemplate.Build(relicNo);
            relic.Transform.LocalPosition = new Vector3(at.X, Height, at.Y);
            scene.Add(relic, root);
        }
    }
}
