namespace Broadside.Engine;

/// <summary>How a track moves from one key to the next.</summary>
public enum KeyInterpolation
{
    Linear,
    /// <summary>Eases in and out (smoothstep).</summary>
    Smooth,
    /// <summary>Holds the key's value until the next key.</summary>
    Constant,
}
