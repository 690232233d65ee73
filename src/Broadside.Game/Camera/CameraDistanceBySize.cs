using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

/// <summary>
/// On the battle camera group: once the player's ship model is in place, moves the four view points
/// nearer or farther along their own lines of sight, by the ship's size against the size they were set
/// for, so a sloop and a ship of the line fill about the same share of the screen in every view.
/// </summary>
public sealed class CameraDistanceBySize : Component
{
    /// <summary>Authored: the ship size (half the diagonal of its box) the view points were placed for: the first sloop's.</summary>
    public float _ReferenceSize = 13f;
    /// <summary>Authored: the point of the ship the views look at, in the group's space.</summary>
    public Vector3 _Focus;
    public float _MinFactor = 0.85f, _MaxFactor = 3f;
    public CameraPositionControl? _Control;

    [NotCopied] bool _fitted;

    /// <summary>The factor applied to the view points' distances (1 until the ship is measured).</summary>
    public float Factor { get; private set; } = 1f;

    protected override void OnFixedUpdate()
    {
        if (_fitted) return;
        var player = FindObject(ObjectNames.Player);
        var model = player?.Transform.FindDescendant(ObjectNames.PlayerShipModel)?.GameObject;
        if (player == null || model == null) return;
        _fitted = true;
        if (ModelBounds.In(model, player.Transform) is not { } box) return;
        Fit(box.Extents.Length());
    }

    /// <summary>Places the view points for a ship of <paramref name="size"/> (half its box's diagonal).</summary>
    public void Fit(float size)
    {
        if (_Control == null || _ReferenceSize <= 0f) return;
        float wanted = Math.Clamp(size / _ReferenceSize, _MinFactor, _MaxFactor);
        // A ship within a tenth of the size the views were set for keeps them as authored.
        if (MathF.Abs(wanted - 1f) < 0.1f) wanted = 1f;
        float factor = wanted / Factor;
        if (factor == 1f) return;
        Factor = wanted;
        Engine.Log.Info($"Battle views set for a ship of size {size:0.0}: {Factor:0.00} times their authored distance.");
        foreach (var point in (ReadOnlySpan<Transform?>)[_Control._RightNearViewPosition, _Control._RightFarViewPosition,
                                                          _Control._LeftNearViewPosition, _Control._LeftFarViewPosition])
            if (point != null) point.LocalPosition = _Focus + (point.LocalPosition - _Focus) * factor;
    }
}
