using Broadside.Engine;

namespace Broadside.Game.Modes;

public sealed partial class Campaign
{
    /// <summary>Set when the captain sails on from the last stage's won result: the menu opens on the chart with the closing card.</summary>
    bool _CampaignComplete { get => Engine.Battle()._CampaignComplete; set => Engine.Battle()._CampaignComplete = value; }

    /// <summary>Authored: the closing card, shown over the whole menu.</summary>
    public GameObject? _CampaignCompleteCard;

    void CheckCampaignComplete()
    {
        if (!_CampaignComplete) return;
        _CampaignComplete = false;
        if (_CampaignCompleteCard == null) return;
        var card = Instantiate(_CampaignCompleteCard, PopupParent());
        card.Name = CampaignCompleteCard.ObjectName; // the menu looks for it by name to leave Escape to it
        KeepUnderDialogs(card.Transform);
        card.GetComponent<CampaignCompleteCard>()?.Show(Store.GetString(ProfileKeys.PlayerName), GetTotalStars(), StageCount * 3);
        MapRecenter(StageCount);
    }
}
