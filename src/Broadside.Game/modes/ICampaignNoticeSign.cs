namespace Broadside.Game;

/// <summary>The menu's notice sign on the campaign button, lit when the map has news (a stage just opened).</summary>
public interface ICampaignNoticeSign
{
    void UpdateNoticeSignCampaign(bool on);
}
