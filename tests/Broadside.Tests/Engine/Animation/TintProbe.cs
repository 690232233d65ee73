using Broadside.Engine;

namespace Broadside.Tests.Engine.Animation;

/// <summary>Stands in for an image: a colour that clips drive.</summary>
public sealed class TintProbe : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;
}
