using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// What the bot sees on the sea: the enemy ships, the bomb crates and the health barrels among the
/// scene's top-level objects (where ships and crates are placed and spawned), and the treasure chests
/// still afloat, gathered into lists it reuses.
/// </summary>
sealed class SeaScan
{
    public readonly List<Enemy> Enemies = new(64);
    public readonly List<Transform> BombCrates = new(32);
    public readonly List<Transform> HealthBarrels = new(16);
    public readonly List<Transform> Chests = new(16);

    void AddChests(Transform root)
    {
        foreach (var child in root.Children)
            if (child.GameObject.ActiveInHierarchy && child.GameObject.GetComponent<Chest>() is { IsCollected: false }) Chests.Add(child);
    }

    public void Refresh(Scene scene)
    {
        Enemies.Clear();
        BombCrates.Clear();
        HealthBarrels.Clear();
        Chests.Clear();
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var obj = roots[i].GameObject;
            if (!obj.ActiveInHierarchy || obj.IsDestroyed) continue;
            if (obj.Name.Contains(ObjectNames.BombCrate)) BombCrates.Add(roots[i]);
            else if (obj.Name.Contains(ObjectNames.HealthBarrel)) HealthBarrels.Add(roots[i]);
            else if (obj.CompareTag(Tags.Enemy) && obj.GetComponent<Enemy>() is { } enemy) Enemies.Add(enemy);
            else if (obj.Name == ChestsBuilder.RootName) AddChests(roots[i]);
        }
    }
}
