using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The closing card of the campaign, shown over the chart once the last stage is won and the captain
/// sails on from its result: the captain's name, the stars of the whole campaign, and one button (Enter,
/// Space or Escape as well) that leaves the chart with every stage won on show.
/// </summary>
public sealed class CampaignCompleteCard : Component
{
    public const string ObjectName = ObjectNames.CampaignCompleteCard;

    public Text? _CaptainText;
    public Text? _StarsText;
    public Button? _ContinueButton;

    protected override void OnCreate() => _ContinueButton?.OnClick.AddListener(this, c => c.Close());

    public void Show(string captain, int stars, int ofStars)
    {
        if (_CaptainText != null) _CaptainText.Value = string.IsNullOrWhiteSpace(captain) ? "The seas are yours, Captain." : $"The seas are yours, Captain {captain}.";
        if (_StarsText != null) _StarsText.Value = $"{stars} / {ofStars} STARS";
        if (_ContinueButton != null) UIFocusSystem.Of(Engine)?.Focus(_ContinueButton);
    }

    /// <summary>Escape closes the card rather than the chart behind it.</summary>
    protected override void OnUpdate()
    {
        if (Input.BackPressed) Close();
    }

    public void Close() => Destroy(GameObject);
}
