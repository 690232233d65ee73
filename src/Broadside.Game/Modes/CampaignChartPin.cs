using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// Keeps the campaign chart (the chapter panels with their stage buttons and markers) lying on the sea
/// under the map camera: a chart unit is <see cref="_WorldUnitsPerChartUnit"/> world units, chart x along
/// world x and chart y along world z from <see cref="_ChartOrigin"/>, so the buttons pan and zoom with the
/// islands below them. It also glides the map to a stage when one is picked.
/// </summary>
public sealed class CampaignChartPin : Component
{
    const float GlideSpeed = 0.1f;

    public Vector3 _ChartOrigin;
    public float _WorldUnitsPerChartUnit = 0.1f;

    /// <summary>Where the middle of the view comes to rest from a picked stage, in chart units (the info panel takes the right).</summary>
    public Vector2 _RecenterOffset;

    /// <summary>
    /// Chart rows (low, high) the middle of the view keeps to when a stage is picked at the resting zoom, so
    /// the whole route stays clear of the cards above and below it; zoomed in, the band widens by as much as
    /// the view has shrunk. Left at zero, the view follows the stage's own row.
    /// </summary>
    public Vector2 _RestingRows;

    [NotCopied] CameraController? _map;
    [NotCopied] RectTransform? _rect;

    protected override void OnCreate() => _rect = GetComponent<RectTransform>();

    protected override void OnDestroy()
    {
        if (_map != null) _map.onMoved -= Follow;
    }

    protected override void OnLateUpdate()
    {
        if (_map != null && !_map.IsDestroyed) return;
        _map = Engine.Single<CameraController>();
        if (_map == null) return;
        _map.onMoved += Follow;
        Follow();
    }

    /// <summary>Puts the chart where the map camera sees its origin, at the camera's zoom.</summary>
    public void Follow()
    {
        var camera = _map?.MapCamera;
        var parent = _rect?.ParentRect;
        if (camera == null || parent == null || !parent.IsLaidOut) return;
        var origin = camera.WorldToScreenPoint(_ChartOrigin);
        var unit = camera.WorldToScreenPoint(_ChartOrigin + new Vector3(_WorldUnitsPerChartUnit, 0f, 0f));
        float pixelsPerChartUnit = MathF.Abs(unit.X - origin.X);
        float scale = pixelsPerChartUnit / parent.PixelsPerUnit;
        if (scale <= 0f || float.IsNaN(scale)) return;
        _rect!.AnchoredPosition = parent.ScreenToLocal(new Vector2(origin.X, origin.Y));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>The sea point under a chart element (a stage button or anything under the chart).</summary>
    public Vector3 WorldPointOf(Transform element)
    {
        var local = Vector3.Zero;
        for (var t = element; t != null && t != Transform; t = t.Parent) local += t.LocalPosition;
        return _ChartOrigin + new Vector3(local.X * _WorldUnitsPerChartUnit, 0f, local.Y * _WorldUnitsPerChartUnit);
    }

    /// <summary>Glides the map camera until <paramref name="item"/> rests at the recentre point, as far as the map's limits allow.</summary>
    public void ChangeTarget(Transform item)
    {
        var map = _map ?? Engine.Single<CameraController>();
        if (map == null) return;
        var target = WorldPointOf(item) + new Vector3(_RecenterOffset.X, 0f, _RecenterOffset.Y) * _WorldUnitsPerChartUnit;
        if (_RestingRows != default && map.MapCamera is { } camera)
        {
            float slack = MathF.Max(0f, map.originSize - camera.OrthographicSize);
            float low = _ChartOrigin.Z + _RestingRows.X * _WorldUnitsPerChartUnit - slack;
            float high = _ChartOrigin.Z + _RestingRows.Y * _WorldUnitsPerChartUnit + slack;
            target.Z = Math.Clamp(target.Z, low, high);
        }
        var look = map.originLookPos + map.dragOff;
        map.GlideTo(new Vector2(target.X - look.X, target.Z - look.Z), GlideSpeed);
    }

    /// <summary>Stops a glide where it is.</summary>
    public void StopSnaping() => (_map ?? Engine.Single<CameraController>())?.StopGlide();
}
