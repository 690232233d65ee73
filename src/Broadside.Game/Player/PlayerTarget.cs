using Broadside.Engine;

namespace Broadside.Game.Player;

/// <summary>The point on the sea the ship sails to; its marker shows only in the touch scheme.</summary>
public sealed class PlayerTarget : Component
{
    public GameObject? _PlayerTarget;

    protected override void OnCreate()
    {
        var player = FindObject(ObjectNames.Player);
        if (player != null) Transform.Position = player.Transform.Position;
    }

    public void CheckControlType() =>
        _PlayerTarget?.SetActive(Engine.Store.GetInt(ProfileKeys.ControlsType) != PlayerMoving.ButtonScheme);
}
