using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content;

/// <summary>The treasure chests of the first map, in open water along the voyage, one side then the other.</summary>
public static class ChestsBuilder
{
    public const string RootName = "Treasure Chests";
    const float FloatHeight = 0.3f;

    static readonly Vector2[] Places =
    [
        new(-30f, 300f), new(60f, 620f), new(-80f, 950f),
        new(20f, 1200f), new(150f, 1400f), new(-20f, 1750f),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.CreateObject(RootName).Transform;
        foreach (var place in Places)
        {
            var chest = ChestTemplate.Build(scene.Engine.Resources);
            chest.Transform.LocalPosition = new Vector3(place.X, FloatHeight, place.Y);
            chest.Transform.LocalRotation = Angles.FromEuler(0f, place.Y % 90f - 45f, 0f);
            scene.Add(chest, root);
        }
    }
}
