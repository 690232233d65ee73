namespace Broadside.Engine;

/// <summary>A component whose opacity an animation clip can drive (a canvas group's alpha).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
