namespace Broadside.Engine;

/// <summary>The one argument an animation event passes to its method, if any.</summary>
public enum EventArgumentKind { None, Int, Float, String }
