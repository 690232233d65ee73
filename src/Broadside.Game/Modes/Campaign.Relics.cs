/*
 * Loads the saved relic count, shows it as text and a bar, and pays three milestone rewards once
 * each. Loading and paying both end in the same refresh, which runs from the counter to the
 * milestone signs and buttons and then to the locked hints. The profile holds one taken mark per
 * milestone, and the refresh works from the count cached in _RelicCollected, so that must be
 * loaded first.
 */
using Broadside.Engine;

namespace Broadside.Game.Modes;

public sealed partial class Campaign
{
    public const int RelicsInAll = 48;

    /// <summary>Relics needed for milestone rewards 1 to 3 (the last one asks for every relic of the campaign).</summary>
    static readonly int[] MilestoneRelics = [0, 12, 24, RelicsInAll];

    /// <summary>Milestone k pays five of the golden ship of its tier: ships 107, 208 and 305.</summary>
    static readonly int[] MilestoneShipItems = [0, 19, 29, 38];

    const int MilestoneAmount = 5;

    public void CheckRelicCollected()
    {
        if (!Store.HasKey(ProfileKeys.RelicCollected)) SaveInt(ProfileKeys.RelicCollected, 0);
        _RelicCollected = Store.GetInt(ProfileKeys.RelicCollected);
        UpdateRelicCollectedPanel();
    }

    public void UpdateRelicCollectedPanel()
    {
        if (_RelicCollectedText != null) _RelicCollectedText.Value = _RelicCollected.ToString(Engine.Culture);
        // The cast keeps the fraction: 12 of 48 fills 0.25, where integer division would give 0
        // until all 48 are found.
        if (_RelicCollectedMileStoneBar != null) _RelicCollectedMileStoneBar.FillAmount = _RelicCollected / (float)RelicsInAll;
        UpdateRelicRewardAvailable();
    }

    public void UpdateRelicRewardAvailable()
    {
        for (int k = 1; k <= 3; k++)
        {
            bool taken = Store.GetInt(ProfileKeys.RelicRewardGoldenShipTier(k)) > 0;
            if (k < _RelicRewardCollectedSign.Length) _RelicRewardCollectedSign[k]?.SetActive(taken);
            // With 24 relics and milestone 1 taken, only button 2 can be pressed.
            if (k < _RelicRewardButton.Length && _RelicRewardButton[k] is { } button)
                button.Interactable = !taken && _RelicCollected >= MilestoneRelics[k];
        }
        UpdateRelicRewardHints();
    }

    /// <summary>Bound to milestone button <paramref name="reward"/>: pays it once, then refreshes the counter.</summary>
    public void ReceiveRelicReward(int reward)
    {
        if (reward is >= 1 and <= 3)
        {
            string key = ProfileKeys.RelicRewardGoldenShipTier(reward);
            if (Store.GetInt(key) == 0)
            {
                // Marked before paying, so a repeated call finds 1 and pays nothing.
                SaveInt(key, 1);
                int item = MilestoneShipItems[reward];
                Engine.Single<PlayerData>()?.ReceiveItem(item, MilestoneAmount);
                if (Engine.Single<RewardManager>() is { } rewards)
                {
                    // Entry 1 must hold the item and amount before the call below.
                    rewards._ItemType[1] = item;
                    rewards._ItemAmount[1] = MilestoneAmount;
                    rewards.CallItemPackReceive(1);
                }
            }
        }
        UpdateRelicCollectedPanel();
    }
}
