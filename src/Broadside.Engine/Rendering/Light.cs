using System.Numerics;

namespace Broadside.Engine;

public enum LightType { Directional }

/// <summary>A light; the sun is a directional light shining along its transform's forward (+Z).</summary>
public sealed class Light : Component
{
    public LightType Type = LightType.Directional;
    public Color Color = Color.White;
    public float Intensity = 1f;

    [NotCopied] RenderSettings? _registeredWith;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    protected internal override void OnEnable()
    {
        _registeredWith = Engine.Render;
        _registeredWith.Add(this);
    }

    protected internal override void OnDisable()
    {
        _registeredWith?.Remove(this);
        _registeredWith = null;
    }
}
