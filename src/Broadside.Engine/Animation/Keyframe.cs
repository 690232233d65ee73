using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// One key of a track: a value at a time in seconds from the clip's start, and how the track leaves it
/// toward the next key. Vectors use X, Y, Z; alpha uses X; colours use R, G, B, A as X, Y, Z, W; the
/// active flag is on when X is at least 0.5.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, KeyInterpolation Interpolation = KeyInterpolation.Linear);
