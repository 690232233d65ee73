/*
 * Adds the ability buttons to an existing battle HUD, taking names and cooldowns from the power-up
 * table and colours from its own slot list. A press goes to the button's Cooldown component, whose
 * action event triggers the ability and greys the button out; its ready event makes the button
 * pressable again. Build needs the HUD root to be in the scene, and should follow the player rig
 * so that the buttons receive the player.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The battle's three ability buttons (GHOST, BOMB, IMMORTAL) in a column above the right fire button.
/// Each one fires its ability and then waits out its cooldown (from <see cref="PowerupTable"/>), shown as
/// a shrinking dial and seconds; a button is shown only with its special item or a power-up bought for the battle.
/// </summary>
public static class PowerupButtonsBuilder
{
    /// <summary>
    /// Slots run from 1 in array order, because FaceOf looks a slot up at index slot - 1: slot 2
    /// reads entry 1, the bomb. Keep the order when adding an ability.
    /// </summary>
    public static readonly (int Slot, string Name, Color Face)[] Buttons =
    [
        (1, ObjectNames.GhostPowerupButton, new Color(0.30f, 0.55f, 0.75f, 0.92f)),
        (2, ObjectNames.BombPowerupButton, new Color(0.78f, 0.32f, 0.18f, 0.92f)),
        (3, ObjectNames.ImmortalPowerupButton, new Color(0.72f, 0.58f, 0.16f, 0.92f)),
    ];

    /// <summary>The face colour of ability <paramref name="slot"/>, shared with the pre-battle list.</summary>
    public static Color FaceOf(int slot) => Buttons[slot - 1].Face;

    const float Size = 104f;

    public static void Build(Scene scene)
    {
        var ui = scene.FindIncludingInactive(BattleHudNames.Root)?.Transform;
        // Without a HUD there is nothing to attach to, so no buttons are made. A missing player
        // does not stop the build; the buttons then simply hold null.
        if (ui == null) return;
        var player = scene.FindIncludingInactive(ObjectNames.Player)?.GetComponent<Player>();
        var records = PowerupTable.Records();
        for (int i = 0; i < Buttons.Length; i++)
        {
            var (slot, name, face) = Buttons[i];
            // Records are indexed by the slot itself, not by slot - 1, so entry 0 is passed over
            // here.
            var record = records[slot];
            // Each button sits 118 units above the last, its size plus a gap of 14: the three are
            // at heights 410, 528 and 646.
            BuildButton(ui, name, record._PowerupName, slot, record._PowerupCooldown, face, player, new Vector2(-54f, 410f + i * (Size + 14f)));
        }
    }

    static void BuildButton(Transform ui, string name, string label, int slot, float cooldownSeconds, Color face, Player? player, Vector2 position)
    {
        var button = UIFactory.CreateButton(ui, name, "", new Vector2(Size, Size), face, Theme.Circle);
        button.Pin(BottomRight, position);
        AddGroup(button.GameObject, visible: true);
        UIFactory.CreateImage(button.Transform, name + " Ring", new Vector2(Size, Size), Theme.PanelEdge, Theme.Ring).RaycastTarget = false;
        // Names longer than five letters get a font 6 smaller to fit the circle: GHOST keeps the
        // larger size, IMMORTAL takes the smaller.
        UIFactory.CreateText(button.Transform, name + " Label", label, label.Length > 5 ? Theme.SmallFont - 8f : Theme.SmallFont - 2f, new Vector2(Size, 30f))
            .Pin(Centre, new Vector2(0f, 14f)).Styled(Theme.TextPrimary, bold: true);

        var dial = UIFactory.CreateImage(button.Transform, name + " Cooldown Fill", new Vector2(Size, Size), new Color(0f, 0f, 0f, 0.6f), Theme.Circle);
        dial.RaycastTarget = false;
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = 2;
        // Starts empty, so a fresh button shows no cooldown shade.
        dial.FillAmount = 0f;
        var timer = UIFactory.CreateText(button.Transform, name + " Timer Text", "", Theme.SmallFont - 2f, new Vector2(Size, 30f))
            .Pin(Centre, new Vector2(0f, -20f)).Styled(Theme.Accent, bold: true);

        var lockPanel = UIFactory.CreateImage(button.Transform, name + " Lock Panel", new Vector2(Size, Size), new Color(0f, 0f, 0f, 0.5f), ProgressionIcons.Lock);
        lockPanel.RaycastTarget = false;

        var powerup = button.GameObject.AddComponent<PowerupButton>();
        powerup._AbilitySlot = slot;
        powerup._Player = player;
        powerup._LockConditionPanel = lockPanel.GameObject;

        var cooldown = button.GameObject.AddComponent<Cooldown>();
        cooldown._Cooldown = cooldownSeconds;
        cooldown._TimerText = timer;
        cooldown._TimerProgressBar = dial;
        cooldown._ShowReadyStatus = true;
        // The ability hangs on the cooldown's event and not on the click, so a press has to pass
        // through the cooldown first. Wiring it to OnClick as well would bypass the wait.
        cooldown._ActionEvent.AddListener(powerup, p => p.OnClickPowerup());
        cooldown._ActionEvent.AddListener(button, b => b.Interactable = false);
        cooldown._ReadyEvent.AddListener(button, b => b.Interactable = true);
        button.OnClick.AddListener(cooldown, c => c.OnClick());
    }
}
