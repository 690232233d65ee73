namespace Broadside.Engine;

/// <summary>Marks a component field that a spawned copy does not inherit from its template (it starts at its default).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute { }
