using Broadside.Engine;

namespace Broadside.Tests.Engine.Animation;

/// <summary>Stands in for a canvas group: an alpha that clips drive.</summary>
public sealed class FadeProbe : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}
