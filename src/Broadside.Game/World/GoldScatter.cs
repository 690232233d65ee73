using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The gold that sinking ships, wrecked chests and bomb crates leave behind (<c>DropGold</c>): n − 1
/// pieces round the source on the water, each worth 5 gold.
/// </summary>
public static class GoldScatter
{
    public const float Spread = 10f;
    public const float Height = 1f;

    public static void DropGold(Component source, GameObject? goldDrop, int amount, Transform? parent = null)
    {
        if (goldDrop == null) return;
        var at = source.Transform.Position;
        var random = source.Engine.Random;
        for (int i = 1; i < amount; i++)
        {
            var position = new Vector3(at.X + random.Range(-Spread, Spread), Height, at.Z + random.Range(-Spread, Spread));
            source.Engine.Instantiate(goldDrop, position, Quaternion.Identity, parent);
        }
    }
}
