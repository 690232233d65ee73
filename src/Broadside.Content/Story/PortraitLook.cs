using Broadside.Engine;

namespace Broadside.Content.Story;

public enum Headwear { None, Tricorn, Bandana, Cap, Turban }

/// <summary>How one speaker's drawn portrait looks: colours and the few features that tell them apart.</summary>
public sealed record PortraitLook(
    Color Backdrop, Color Skin, Color Coat, Headwear Hat, Color HatColor,
    Color? Beard = null, bool EyePatch = false, bool Earring = false, Color? Hair = null);
