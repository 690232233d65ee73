using Broadside.Engine;

namespace Broadside.Game.Menus;

/// <summary>Marks the application's first scene; it has no behaviour of its own.</summary>
public sealed class ApplicationManager : Component
{
}
