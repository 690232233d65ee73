using Broadside.Engine;

namespace Broadside.Content.Maps;

/// <summary>The water of a map: its colour in the troughs and on the crests.</summary>
public readonly record struct SeaColours(Color Deep, Color Shallow);
