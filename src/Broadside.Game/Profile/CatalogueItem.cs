namespace Broadside.Game.Profile;

/// <summary>One of the fixed catalogue items (currencies, ship parts, chests, special items).</summary>
public sealed record CatalogueItem(string Name, string Description, string ProfileKey, string ModelPath);
