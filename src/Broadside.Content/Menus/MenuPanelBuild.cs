using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Menus;

/// <summary>What a menu panel's builder gets: the scene, the panel object (for components that run while it is hidden), its body (for what it shows) and the menu controller.</summary>
public sealed record MenuPanelBuild(Scene Scene, GameObject Panel, Transform Body, UI Menu);
