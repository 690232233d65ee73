/*
 * Sets the button's visibility from the owned count of its special item, read once on creation, so
 * a count that changes later does not alter a button already made. A press passes the slot number
 * to the player ship.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>A battle ability button (GHOST, BOMB, IMMORTAL): hidden and let through while its special item is not owned.</summary>
public sealed class PowerupButton : Component
{
    public GameObject? _LockConditionPanel;
    public Player? _Player;
    public int _AbilitySlot = 1;

    protected override void OnCreate()
    {
        string? key = _AbilitySlot switch
        {
            1 => ProfileKeys.SpecialItem001,
            2 => ProfileKeys.SpecialItem002,
            3 => ProfileKeys.SpecialItem003,
            _ => null,
        };
        // A slot outside 1 to 3 has no item key, and the button keeps its authored look.
        if (key == null) return;
        bool unlocked = Engine.Store.GetInt(key) > 0;
        _LockConditionPanel?.SetActive(!unlocked);
        var group = GetComponent<CanvasGroup>();
        if (group == null) return;
        group.Alpha = unlocked ? 1f : 0f;
        group.Interactable = unlocked;
        group.BlocksRaycasts = unlocked;
    }

    public void OnClickPowerup()
    {
        // The player is looked up on the first press if none was assigned, then kept; when none is
        // found the press does nothing.
        _Player ??= FindObject(ObjectNames.Player)?.GetComponentInChildren<Player>();
        _Player?.ActivateAbility(_AbilitySlot);
    }
}
