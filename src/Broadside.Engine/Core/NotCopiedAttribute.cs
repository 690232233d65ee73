namespace Broadside.Engine;

/// <summary>
/// Marks a component field that a spawned copy does not inherit from its template: in the copy it
/// starts as in a newly created component (its initializer, or the type's default), whatever its type
/// and whatever the template has done since it was created.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute { }
