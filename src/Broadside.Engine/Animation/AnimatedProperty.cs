namespace Broadside.Engine;

/// <summary>The property of an object that an <see cref="AnimationTrack"/> drives.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    /// <summary>Local rotation as Euler angles in degrees, interpolated per axis (so 0 to 360 is a full turn).</summary>
    LocalRotation,
    LocalScale,
    /// <summary>The <see cref="IAlphaTarget"/> on the object (a canvas group).</summary>
    Alpha,
    /// <summary>The <see cref="IColorTarget"/> on the object (an image, a text, a renderer).</summary>
    Color,
    /// <summary>The object's active flag; keys hold, they never blend.</summary>
    Active,
}
