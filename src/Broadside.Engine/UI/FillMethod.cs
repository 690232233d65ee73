namespace Broadside.Engine.UI;

/// <summary>
/// How a filled image reveals its sprite. <see cref="Image.FillOrigin"/>: for Horizontal 0 left, 1 right;
/// for Vertical 0 bottom, 1 top; for Radial360 0 bottom, 1 right, 2 top, 3 left (where the sweep starts).
/// </summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }
