using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// A battle ability button (GHOST, BOMB, IMMORTAL). It shows while its special item is owned, or for
/// one battle when the ability was bought on the pre-battle list; otherwise it is hidden and lets input
/// through.
/// </summary>
public sealed class PowerupButton : Component
{
    public GameObject? _LockConditionPanel;
    public Player? _Player;
    public int _AbilitySlot = 1;

    protected override void OnCreate()
    {
        string? key = ProfileKeys.SpecialItemOfAbility(_AbilitySlot);
        if (key == null) return;
        bool unlocked = Engine.Store.GetInt(key) > 0 || SpendBoughtPowerup();
        _LockConditionPanel?.SetActive(!unlocked);
        var group = GetComponent<CanvasGroup>();
        if (group == null) return;
        group.Alpha = unlocked ? 1f : 0f;
        group.Interactable = unlocked;
        group.BlocksRaycasts = unlocked;
    }

    /// <summary>A power-up bought for the next battle is this battle's: it is used up as the battle begins.</summary>
    bool SpendBoughtPowerup()
    {
        string key = ProfileKeys.PowerupSelected(_AbilitySlot);
        if (Engine.Store.GetInt(key) != 1) return false;
        Engine.Store.SetInt(key, 0);
        return true;
    }

    public void OnClickPowerup()
    {
        _Player ??= FindObject(ObjectNames.Player)?.GetComponentInChildren<Player>();
        _Player?.ActivateAbility(_AbilitySlot);
    }
}
