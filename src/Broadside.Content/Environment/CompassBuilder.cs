using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Environment;

/// <summary>
/// "Player Compass": rides with the player ship and turns a golden arrow on the water ahead of it
/// towards the finish line or the boss. Build after the player's rig.
/// </summary>
public static class CompassBuilder
{
    public const string Name = ObjectNames.PlayerCompass;
    public const string ArrowName = "Player Compass Arrow";

    public static GameObject Build(Scene scene)
    {
        var player = scene.FindIncludingInactive(PlayerRigBuilder.PlayerName);
        var compass = scene.CreateObject(Name, player?.Transform);
        compass.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);

        var arrow = scene.CreateObject(ArrowName, compass.Transform);
        arrow.SetActive(false);
        MeshRenderer.AddTo(arrow, ArrowMesh.Value, ArrowMaterial.Value).CastShadows = false;

        compass.AddComponent<Compass>()._PlayerCompassArrow = arrow;
        return compass;
    }

    /// <summary>A flat arrowhead 22 to 30 units ahead of the ship's centre, clear of the largest hull.</summary>
    static readonly Lazy<Mesh> ArrowMesh = new(() =>
    {
        var b = new MeshBuilder { Color = Color.White };
        b.Box(new Vector3(0f, 0f, 24f), new Vector3(1.6f, 0.2f, 4f));
        ReadOnlySpan<Vector3> head = [new(-3.2f, 0.1f, 26f), new(0f, 0.1f, 31f), new(3.2f, 0.1f, 26f)];
        b.Polygon(head, Vector3.UnitY);
        return b.Build("Compass Arrow");
    });

    static readonly Lazy<Material> ArrowMaterial = new(() =>
        new Material("Compass Arrow", new Color(1f, 0.85f, 0.3f, 0.8f)) { Transparent = true, Unlit = true, DoubleSided = true });
}
