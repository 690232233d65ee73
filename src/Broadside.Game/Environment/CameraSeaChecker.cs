using Broadside.Engine;

namespace Broadside.Game.Environment;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// Tells the map's water how far the camera is zoomed out ("_Pure" grows from 0 at <see cref="minSize"/> to
/// 0.6 at <see cref="maxSize"/>), so the sea can calm its detail as more of it shows; the material gets its
/// own values back when the map goes away.
/// </summary>
public sealed class CameraSeaChecker : Component
{
    public const string PureProperty = "_Pure";
    public const string TileProperty = "_Tile";

    public Camera? tr;
    public Material? mat;
    public float minSize = 5f;
    public float maxSize = 10f;
    public float oldPer = -1f;
    public float originPure;
    public float originTile;

    protected override void OnCreate()
    {
        tr ??= Camera.Main(Engine);
        if (mat != null) originPure = mat.GetFloat(PureProperty);
    }

    protected override void OnUpdate()
    {
        if (mat == null || tr == null) return;
        float per = (tr.OrthographicSize - minSize) / (maxSize - minSize);
        if (per == oldPer) return;
        per = Math.Clamp(per, 0f, 1f);
        oldPer = per;
        mat.SetFloat(PureProperty, per * 0.6f);
    }

    protected override void OnDestroy()
    {
        if (mat == null) return;
        mat.SetFloat(PureProperty, originPure);
        mat.SetFloat(TileProperty, originTile);
    }
}
