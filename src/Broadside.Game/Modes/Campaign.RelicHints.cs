using Broadside.Engine;

namespace Broadside.Game.Modes;

public sealed partial class Campaign
{
    /// <summary>Per milestone: a press catcher over its button while the milestone is not reached yet, telling what it pays.</summary>
    public GameObject?[] _RelicRewardLockedHint = new GameObject?[4];

    public static string RelicRewardHintHead(int reward) => "GOLDEN SHIP " + reward;

    /// <summary>What milestone <paramref name="reward"/> pays and how many relics it still wants.</summary>
    public string RelicRewardHint(int reward)
    {
        int item = MilestoneShipItems[reward];
        var names = Engine.Single<Database>()?._ItemName;
        string prize = names != null && item < names.Length && names[item].Length > 0 ? names[item] : "a golden ship";
        return "Find " + MilestoneRelics[reward] + " relics for " + MilestoneAmount + " x " + prize + ". You have " + _RelicCollected + ".";
    }

    public void ShowRelicRewardHint(int reward)
    {
        if (reward is < 1 or > 3) return;
        FindObject(ObjectNames.Canvas)?.GetComponent<UI>()?.CallAlertPanel(RelicRewardHintHead(reward), RelicRewardHint(reward));
    }

    // The catcher lies over a milestone exactly while its button cannot be pressed for want of relics.
    void UpdateRelicRewardHints()
    {
        for (int k = 1; k <= 3 && k < _RelicRewardLockedHint.Length; k++)
        {
            bool taken = Store.GetInt(ProfileKeys.RelicRewardGoldenShipTier(k)) > 0;
            _RelicRewardLockedHint[k]?.SetActive(!taken && _RelicCollected < MilestoneRelics[k]);
        }
    }
}
