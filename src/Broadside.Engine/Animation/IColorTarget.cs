namespace Broadside.Engine;

/// <summary>A component whose colour an animation clip can drive (an image, a text, a renderer's tint).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
