using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>The widgets of one survival mission slot; plain data, authored with the list.</summary>
public sealed class MissionPanel
{
    public GameObject? _MissionPanel;
    public Image? _MissionSign;
    public Image? _MissionBackgroundSign;
    public Image? _MissionProgressBar;
    public Image? _RewardSign;
    public Text? _MissionNameText;
    public Text? _MissionDescriptionText;
    public Text? _MissionProgressText;
    public Text? _RewardAmountText;
    public Text? _ReceiveText;
    public Button? _ReceiveButton;
}
