using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Profile;

/// <summary>One entry of the power-up list; authored content. The code uses the sign, the name and the price.</summary>
public sealed class PowerupData
{
    public Sprite? _PowerupSign;
    public string _PowerupName = "";
    public string _PowerupDescription = "";
    public int _PowerupDuration;
    public int _PowerupCooldown;
    public int _PowerupDurability;
    public int _PowerupPrice;
    public int _LevelToUnlock;
}
