using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Environment;

/// <summary>
/// Makes a piece of scenery the game treats as land: tagged "MainEnvironment" on layer 9, drawn with
/// the scenery material, its collider on the same object (ships that ram a dock or a boat destroy
/// that object, so look and collider go together).
/// </summary>
public static class LandObject
{
    public const string Tag = Tags.MainEnvironment;

    public static GameObject Create(Scene scene, Transform parent, string name, Vector3 position, float yawDegrees, Mesh mesh)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Tag = Tag;
        obj.Layer = GameLayers.Land;
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        MeshRenderer.AddTo(obj, mesh, SceneryMaterials.Land);
        return obj;
    }

    /// <summary>
    /// A solid shore along <paramref name="outline"/> from below the keels to above the decks, with a
    /// floor at the waterline so that probes and ships found inside the outline still touch land.
    /// </summary>
    public static MeshCollider AddShoreCollider(GameObject obj, ReadOnlySpan<Vector2> outline, float bottom = -6f, float top = 4f)
    {
        int n = outline.Length;
        var positions = new Vector3[n * 3 + 2];
        for (int i = 0; i < n; i++)
        {
            positions[i] = new Vector3(outline[i].X, bottom, outline[i].Y);
            positions[n + i] = new Vector3(outline[i].X, top, outline[i].Y);
            positions[2 * n + i] = new Vector3(outline[i].X, 0f, outline[i].Y);
        }
        int topCentre = 3 * n, waterCentre = 3 * n + 1;
        positions[topCentre] = new Vector3(0f, top, 0f);
        positions[waterCentre] = Vector3.Zero;
        var indices = new List<int>(n * 12);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            indices.AddRange([i, j, n + j, i, n + j, n + i]);
            indices.AddRange([topCentre, n + j, n + i]);
            indices.AddRange([waterCentre, 2 * n + j, 2 * n + i]);
        }
        var collider = obj.AddComponent<MeshCollider>();
        collider.SetMesh(positions, indices.ToArray());
        return collider;
    }
}
