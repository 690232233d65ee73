using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The level-up panel: created when the captain reaches a new level, it pays that level's reward in
/// gold and diamonds and shows it. Its closing animation removes it.
/// </summary>
public sealed class CaptainLevelUpPanel : Component
{
    const string PanelOffParameter = AnimationNames.PanelOff;

    // Authored.
    public Text? _CaptainLevelText;
    public Text? _RewardGoldQuantityText;
    public Text? _RewardDiamondQuantityText;

    public int _GoldRewardQuantity;
    public int _DiamondewardQuantity;
    public GameObject? _RewardPanelTemp;

    protected override void OnCreate()
    {
        int level = Engine.Store.GetInt(ProfileKeys.PlayerLevel);
        _GoldRewardQuantity = Saturating.Multiply(1000, level);
        _DiamondewardQuantity = Saturating.Multiply(10, level);
        var profile = Engine.Single<PlayerData>();
        profile?.ReceiveItem(ItemCatalogue.Gold, _GoldRewardQuantity);
        profile?.ReceiveItem(ItemCatalogue.Diamond, _DiamondewardQuantity);

        _CaptainLevelText.SetText(level.ToString(Engine.Culture));
        _RewardGoldQuantityText.SetText("x" + _GoldRewardQuantity);
        _RewardDiamondQuantityText.SetText("x" + _DiamondewardQuantity);
    }

    /// <summary>Starts the closing animation; a panel without one closes at once.</summary>
    public void ContinueButtonOnClick()
    {
        var animator = GetComponent<Animator>();
        if (animator != null && animator.HasParameter(PanelOffParameter)) animator.SetBool(PanelOffParameter, true);
        else DestroyMe();
    }

    /// <summary>Called by the end of the closing animation.</summary>
    public void DestroyMe() => Destroy(GameObject);

}
