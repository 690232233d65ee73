/*
 * Looks up the battle UI's widgets by name and stores them in the fields of the hull, the cannons
 * and the steering, then adds the button listeners. A widget the scene lacks leaves its field null
 * and its listener is skipped, so the rig can be built without the full UI.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Player;

using Player = Broadside.Game.Player.Player;

/// <summary>Wires the hull and cannons to their bars, texts, banners and buttons on the battle UI "UI".</summary>
static class PlayerHudLinks
{
    /// <summary>
    /// Run this before PlayerControlsLinks.Connect, which leaves the fire buttons alone once the
    /// left one is set here. In the reverse order the controller's fire buttons could get their
    /// listeners twice.
    /// </summary>
    public static void Connect(Scene scene, Player hull, PlayerCannonController cannons, PlayerMoving steering)
    {
        hull._HealthPointBar = Find<Image>(scene, BattleHudNames.HealthPointBar);
        hull._HealthPointDamagedBar = Find<Image>(scene, BattleHudNames.HealthPointDamagedBar);
        hull._HealthPointText = Find<Text>(scene, BattleHudNames.HealthPointText);
        hull._SailorBar = Find<Image>(scene, BattleHudNames.SailorBar);
        // The signs are named by prefix and number, counted from 1 to 3.
        hull._CannonPowerSign1 = Find<Image>(scene, BattleHudNames.CannonPowerSignPrefix + 1);
        hull._CannonPowerSign2 = Find<Image>(scene, BattleHudNames.CannonPowerSignPrefix + 2);
        hull._CannonPowerSign3 = Find<Image>(scene, BattleHudNames.CannonPowerSignPrefix + 3);
        hull._RestorePanel = Find<Fade>(scene, BattleHudNames.RestorePanel);
        hull._RestorePointText = Find<Text>(scene, BattleHudNames.RestorePointText);

        cannons._PowerUpPanel = Find<Fade>(scene, BattleHudNames.PowerUpPanel);
        cannons._PowerUpSliderBar = Find<Slider>(scene, BattleHudNames.PowerUpSliderBar);
        cannons._CannonManualButtonLeft = Find<Button>(scene, BattleHudNames.CannonManualButtonLeft);
        cannons._CannonManualButtonRight = Find<Button>(scene, BattleHudNames.CannonManualButtonRight);
        // A reload sign's name is its button's name, a space and the shared suffix, so renaming a
        // button renames the sign looked for.
        cannons._ReloadSignLeft = Find<Image>(scene, BattleHudNames.CannonManualButtonLeft + " " + BattleHudStatusBuilder.ReloadSignSuffix);
        cannons._ReloadSignRight = Find<Image>(scene, BattleHudNames.CannonManualButtonRight + " " + BattleHudStatusBuilder.ReloadSignSuffix);
        cannons._CannonManualButtonLeft?.OnClick.AddListener(cannons, c => c.FireLeftManual());
        cannons._CannonManualButtonRight?.OnClick.AddListener(cannons, c => c.FireRightManual());

        steering._ControlsSelectionOptionButton1 = Find<Button>(scene, BattleHudNames.ControlsSelectionOptionButton1);
        steering._ControlsSelectionOptionButton2 = Find<Button>(scene, BattleHudNames.ControlsSelectionOptionButton2);
        // Each button passes a fixed scheme constant, so the choice does not depend on the
        // button's label or position.
        steering._ControlsSelectionOptionButton1?.OnClick.AddListener(steering, s => s.SetControlType(PlayerMoving.TouchScheme));
        steering._ControlsSelectionOptionButton2?.OnClick.AddListener(steering, s => s.SetControlType(PlayerMoving.ButtonScheme));
    }

    /// <summary>
    /// Returns null both when no object has the name and when the object lacks the component.
    /// Inactive objects are included, so panels that start hidden are found.
    /// </summary>
    static T? Find<T>(Scene scene, string name) where T : class => scene.FindIncludingInactive(name)?.GetComponent<T>();
}
