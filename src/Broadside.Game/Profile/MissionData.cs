using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Profile;

/// <summary>One entry of the survival mission list; authored content. Entry 0 of the list is never shown.</summary>
public sealed class MissionData
{
    public Sprite? _MissionSign;
    public Color _MissionSignColor = Color.White;
    public string _MissionName = "";
    public string _MissionDescription = "";
    public int _MissionTarget;
    public Sprite? _RewardSprite;

    /// <summary>The item number of the reward in the catalogue.</summary>
    public int _RewardDatabaseType;
    public int _RewardAmount;
}
