namespace Broadside.Game.Names;

/// <summary>
/// Animator parameters, states and clips that the game's components set or play and the content authors
/// on its animators and clip lists.
/// </summary>
public static class AnimationNames
{
    // Panels: shown and hidden by clip or by the animator state of the same name
    public const string PanelOn = "PanelOn";
    public const string PanelOff = "PanelOff";
    public const string PanelOnExchange = "PanelOn(Exchange)";
    public const string PanelOffExchange = "PanelOff(Exchange)";
    public const string MenuOn3D = "3DPanelOn";
    public const string MenuOff3D = "3DPanelOff";
    /// <summary>Bool of the loading panel: the next scene is nearly in.</summary>
    public const string LoadingFinished = "LoadingFinished";

    // Ship models
    /// <summary>Bool: the ship is under way.</summary>
    public const string ShipSailing = "Ship Sailing";
    /// <summary>Int: 0 afloat, 1 rolls over and goes down, 2 goes down stern first.</summary>
    public const string ShipWreck = "Ship Wreck";
    public const string ShipTiltedLeft = "Ship-Tilted-Left";
    public const string ShipTiltedRight = "Ship-Tilted-Right";
    /// <summary>The state of a ship rising from below the water as it arrives.</summary>
    public const string OnComing = "OnComing";
    /// <summary>The player's ship kicking back from a broadside to port or to starboard.</summary>
    public const string ShipRecoilLeft = "Ship-Recoil-Left";
    public const string ShipRecoilRight = "Ship-Recoil-Right";

    // Sharks
    public const string SharkBiteFromBelowJump = "Shark-BiteFromBelow-Jump";
    public const string SharkBiteFromBelowBottom = "Shark-BiteFromBelow-Bottom";

    // The player's ship and target
    public const string BumpLeft = "BumpLeft";
    /// <summary>Int: -1 dodges to port, 1 to starboard, 0 none.</summary>
    public const string DodgeDirection = "DodgeDirection";
    public const string PlayerTargetActive = "PlayerTarget-Active";

    // Battle
    /// <summary>The state of the battle camera's shake.</summary>
    public const string CameraShake = "CameraShake";
    public const string CurrencySignOnActive = "CurrencySignOnActive";
    /// <summary>Int of the capture panel: 0 waiting, 1 capturing, 2 captured.</summary>
    public const string CaptureProgress = "CaptureProgress";
    /// <summary>Int of the survival report: 1 a new high score, 2 none.</summary>
    public const string IsNewHighscore = "isNewHighscore";

    // The chest opening
    public const string CameraZoom = "CameraZoom";
    public const string ChestIsOpen = "ChestIsOpen";
    public const string ChestOut = "ChestOut";
}
