using Broadside.Game;
namespace Broadside.Content.Battle;

/// <summary>Names of the battle HUD objects that other builders wire to their components.</summary>
public static class BattleHudNames
{
    public const string Root = ObjectNames.UI;

    // The player hull's bars, texts and signs.
    public const string HealthPointBar = "Player HealthPoint Bar";
    public const string HealthPointDamagedBar = "Player HealthPoint Damaged Bar";
    public const string HealthPointText = "Player HP Text";
    public const string SailorBar = "Player Sailor Bar";
    public const string CannonPowerSignPrefix = "Cannon Power Sign ";
    public const string RestorePanel = "Restore Panel";
    public const string RestorePointText = "Restore Point Text";

    // The cannons' power-up banner and manual fire buttons.
    public const string PowerUpPanel = "Power Up Panel";
    public const string PowerUpSliderBar = "Power Up Slider Bar";
    public const string CannonManualButtonLeft = ObjectNames.CannonManualButtonLeft;
    public const string CannonManualButtonRight = ObjectNames.CannonManualButtonRight;

    // The tutorial's control-scheme choice.
    public const string ControlsSelectionPanel = "Controls Selection Panel";
    public const string ControlsSelectionOptionButton1 = "Controls Selection Option Button 1";
    public const string ControlsSelectionOptionButton2 = "Controls Selection Option Button 2";
    public const string ControlsSelectionCloseButton = ObjectNames.ControlsSelectionCloseButton;

    // The boss's bar (found by the enemy hull).
    public const string BossHealthPointBar = ObjectNames.BossHealthPointBar;
    public const string BossHealthPointProgressBar = ObjectNames.BossHealthPointProgressBar;
    public const string BossHealthPointProgressFollowBar = ObjectNames.BossHealthPointProgressFollowBar;
    public const string BossHpText = ObjectNames.BossHpText;
}
