namespace Broadside.Engine.UI;

/// <summary>Whether an image shows its whole sprite or only a part set by its fill amount.</summary>
public enum ImageType { Simple, Filled }
