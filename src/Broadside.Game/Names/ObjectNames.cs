namespace Broadside.Game.Names;

/// <summary>The names of the scene objects the game looks up and the content builds under the same names.</summary>
public static class ObjectNames
{
    /// <summary>The battle canvas that carries the battle controller and the result.</summary>
    public const string UI = "UI";
    public const string Player = "Player";
    /// <summary>The main canvas of the menu and chest scenes.</summary>
    public const string Canvas = "Canvas";
    public const string Sun = "Sun";
    public const string Controller = "Controller";
    /// <summary>The battle object with the quest counter.</summary>
    public const string Campaign = "Campaign";
    public const string EnemyManager = "Enemy Manager";
    public const string MainCamera = "Main Camera";
    public const string MainCameraParent = "Main Camera Parent";
    public const string GameArea = "Game Area";
    public const string PlayerCompass = "Player Compass";
    public const string PlayerTarget = "Player Target";
    public const string PlayerShip = "Player Ship";
    public const string PlayerShipModel = "Player Ship Model";
    public const string EnemyShip = "Enemy Ship";
    public const string EnemyHealthPointFollowBar = "Enemy Health Point Follow Bar";
    /// <summary>Followed by a number: the points round the player's ship that enemies steer for, on each side.</summary>
    public const string EnemyTargetLeftPrefix = "Enemy Target Position Left ";
    public const string EnemyTargetRightPrefix = "Enemy Target Position Right ";
    public const string EnemyTargetFrontPrefix = "Enemy Target Position Front ";
    public const string EnemyTargetBackPrefix = "Enemy Target Position Back ";
    /// <summary>The arrows at the screen's edge that point to ships firing on the player.</summary>
    public const string AttackerArrows = "Attacker Arrows";
    /// <summary>The card over the campaign map once the last stage is won.</summary>
    public const string CampaignCompleteCard = "Campaign Complete Card";
    public const string EnemyFloor = "Enemy Floor";
    public const string DestinationLine = "Destination Line";
    /// <summary>Any object whose name holds this word is a destination across the sea (the compass points straight ahead at it).</summary>
    public const string Destination = "Destination";
    public const string PausePanel = "Pause Panel";
    public const string ResultCanvas = "Result Canvas";
    public const string ResultPanel = "Result Panel";
    public const string TutorialPanel = "Tutorial Panel";
    public const string TutorialGuidePanel = "Tutorial Guide Panel";
    public const string TutorialGuideDescriptionText = "Tutorial Guide Description Text";
    public const string TutorialFocusImage = "Tutorial Focus Image";
    public const string TopPanel = "Top Panel";
    /// <summary>A tutorial guide marker over a world object; a tap on it resumes the battle.</summary>
    public const string WorldObjectMarker = "World Object Marker";
    public const string ControlsSelectionCloseButton = "Controls Selection Close Button";
    public const string StoryPanel = "Story Panel";
    public const string StartStageInfoText = "Start Stage Info Text";
    public const string StartModeText = "Start Mode Text";
    public const string ShipReceivePanel = "Ship Receive Panel";
    /// <summary>Followed by the number of an enemy spawn point.</summary>
    public const string GeneratePointPrefix = "Generate Point ";
    public const string EnemyAlertText = "Enemy Alert Text";
    public const string EnemyAlertPanel = "Enemy Alert Panel";
    public const string BossHealthPointBar = "Boss HealthPoint Bar";
    public const string BossHealthPointProgressBar = "Boss HealthPoint Progress Bar";
    public const string BossHealthPointProgressFollowBar = "Boss HealthPoint Progress Follow Bar";
    public const string BossHpText = "Boss HP Text";
    public const string BossCameraPosition = "Boss Camera Position";
    /// <summary>The canvas the reward panels are shown on.</summary>
    public const string RewardCanvas = "3D Canvas";
    public const string SpecialAbilityStatusText = "Special Ability Status Text";
    public const string SpecialAbilitySign = "Special Ability Sign";
    public const string SpeedText = "Speed Text";
    public const string ShipModel = "Ship Model";
    public const string ItemModel = "Item Model";
    public const string CannonSightLeft = "Cannon Sight Left";
    public const string CannonSightRight = "Cannon Sight Right";
    public const string CannonManualButtonLeft = "Cannon Manual Button Left";
    public const string CannonManualButtonRight = "Cannon Manual Button Right";
    /// <summary>The battle's button that changes the camera view.</summary>
    public const string CameraButton = "Camera Button";
    public const string ShadowPlane = "Shadow Plane";
    public const string Sails = "Sails";
    public const string FurledSails = "Sails_Up";
    public const string Mast = "Mast";
    /// <summary>Followed by 1 to n: the port guns of a ship model.</summary>
    public const string PortMuzzlePrefix = "CannonL";
    /// <summary>Followed by 1 to n: the starboard guns of a ship model.</summary>
    public const string StarboardMuzzlePrefix = "CannonR";
    public const string BombCrate = "Bomb Crate";
    public const string RadialBomb = "Radial Bomb";
    public const string FireAura = "FX_Fire Aura";
    public const string FreezeAura = "FX_Freeze Aura";
    public const string MegaBomb = "FX_Mega Bomb";
    public const string MinimapSignCanvas = "Minimap Sign Canvas";
    /// <summary>Part of the name of every dock: a ship that hits one breaks it.</summary>
    public const string Dock = "Dock";
    /// <summary>Part of the name of every moored boat.</summary>
    public const string Boat = "Boat";
    /// <summary>Part of the name of every rickety pier.</summary>
    public const string Rickety = "Rickety";
    public const string HealthBarrel = "Health Barrel";
    /// <summary>Every boss object's name contains it.</summary>
    public const string Boss = "Boss";
    /// <summary>Every enemy ship's object name contains it.</summary>
    public const string Enemy = "Enemy";
    public const string ServerConnectionPanel = "Server Connection Panel";
    public const string ServerConnectionText = "Server Connection Text";
    public const string LoadingPanel = "Loading Panel";
    public const string RewardManager = "Reward Manager";
    public const string LightController = "Light Controller";
    public const string StageData = "Stage Data";
    public const string ObstacleGenerator = "Obstacle Generator";
    public const string AttackText = "Attack Text";
    public const string HealthPointText = "Health Point Text";
    public const string ShipTypeText = "Ship Type Text";
    public const string ShipTypeTextBackground = "Ship Type Text BG";
    public const string NewLabel = "New Label";
    public const string ShipNameText = "Ship Name Text";
    public const string ShipDescriptionText = "Ship Description Text";

    // Progression screens
    public const string QuestPanel = "Quest Panel";
    public const string QuestAlertPanel = "Quest Alert Panel";
    public const string AudioSource = "Audio Source";
    public const string ParentShip = "Parent Ship";
    public const string ShipyardPanel = "Shipyard Panel";
    public const string StorePanel = "Store Panel";
    public const string AlertPanel = "Alert Panel";
    public const string AlertHeadText = "Alert Head Text";
    public const string AlertDescriptionText = "Alert Description Text";

    // The battle's ability buttons, slot 1 to 3 (keys and the bot press them by these names)
    public const string GhostPowerupButton = "Ghost Powerup Button";
    public const string BombPowerupButton = "Bomb Powerup Button";
    public const string ImmortalPowerupButton = "Immortal Powerup Button";

    // Campaign map
    public const string StageNameText = "Stage Name Text";
    public const string StageStarPrefix = "Stage Star ";
    public const string SeaManager = "SeaManager";
    public const string SeaUICanvas = "SeaUICanvas";
    public const string DragPanel = "dragPanel";

    /// <summary>The map button of campaign stage <paramref name="stage"/> (1 to 16).</summary>
    public static string StageButton(int stage) => MenuNames.StageButtonPrefix + stage;

    /// <summary>Star <paramref name="star"/> (1 to 3) on a stage button.</summary>
    public static string StageStar(int star) => StageStarPrefix + star;

    /// <summary>Harbour place <paramref name="index"/> (1 to 29) of the shipyard, holding a "Ship Model" child.</summary>
    public static string ShipPosition(int index) => "Ship Position (" + index + ")";

    /// <summary>The button of day <paramref name="day"/> (1 to 30) of the login calendar.</summary>
    public static string DailyLoginButton(int day) => "Daily Login Reward Button (" + day + ")";

    /// <summary>The battle's ability button of slot <paramref name="slot"/>: 1 GHOST, 2 BOMB, 3 IMMORTAL; null for another slot.</summary>
    public static string? PowerupButton(int slot) => slot switch
    {
        1 => GhostPowerupButton,
        2 => BombPowerupButton,
        3 => ImmortalPowerupButton,
        _ => null,
    };

    /// <summary>The row of ability <paramref name="slot"/> on the new-ship panel.</summary>
    public static string SpecialAbilityHeadText(int slot) => "Special Ability Head Text (" + slot + ")";
}
