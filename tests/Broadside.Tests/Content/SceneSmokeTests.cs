using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>
/// Every scene the content registers, built the way the game builds it: it runs without an error and
/// carries the objects the game looks up in it by name (the battles are also played with the autopilot:
/// <see cref="BattleAutopilotSmokeTests"/>). A scene joins by being registered.
/// </summary>
public class SceneSmokeTests
{
    /// <summary>What every battle scene must carry (some of them hidden until they are needed).</summary>
    static readonly string[] BattleObjects =
    [
        ObjectNames.UI, ObjectNames.Player, ObjectNames.PlayerShip, ObjectNames.PlayerTarget, ObjectNames.PlayerCompass,
        ObjectNames.CannonSightLeft, ObjectNames.CannonSightRight, ObjectNames.Controller,
        ObjectNames.CannonManualButtonLeft, ObjectNames.CannonManualButtonRight,
        ObjectNames.EnemyManager, ObjectNames.DestinationLine, ObjectNames.StageData, ObjectNames.ObstacleGenerator,
        ObjectNames.MainCamera, ObjectNames.MainCameraParent, ObjectNames.BossCameraPosition, ObjectNames.Sun,
        ObjectNames.StartModeText, ObjectNames.StartStageInfoText, ObjectNames.ShipReceivePanel,
        ObjectNames.BossHealthPointBar, ObjectNames.BossHealthPointProgressBar, ObjectNames.BossHealthPointProgressFollowBar,
        ObjectNames.BossHpText, ObjectNames.PausePanel, ObjectNames.ResultCanvas,
        ObjectNames.ResultPanel, ObjectNames.RewardCanvas, ObjectNames.RewardManager,
        ObjectNames.GhostPowerupButton, ObjectNames.BombPowerupButton, ObjectNames.ImmortalPowerupButton,
    ];

    /// <summary>What the menu scenes must carry.</summary>
    static readonly string[] MenuObjects = [ObjectNames.Canvas, ObjectNames.MainCamera];

    static readonly string[] BattleTags = [Tags.Player, Tags.Wall, Tags.Plane, Tags.MainEnvironment];

    public static TheoryData<string> RegisteredScenes() => new(GameScenes.Registered());

    [Theory]
    [MemberData(nameof(RegisteredScenes))]
    public void Each_scene_runs_without_an_error_and_carries_the_objects_the_game_looks_up(string sceneName)
    {
        using var log = new GameLog { Quiet = true };
        using var host = GameFixture.Load(sceneName, store => GameScenes.Prepare(store, sceneName), log: log);
        host.StepSeconds(5f);
        var scene = host.Scene!;

        Assert.Equal(sceneName, scene.Name);
        Assert.True(log.ErrorCount == 0, string.Join(Environment.NewLine, log.RecentLines));
        string[] expected = GameScenes.IsBattle(sceneName) ? BattleObjects : sceneName == SceneNames.Title ? [ObjectNames.Canvas, ObjectNames.Sun] : MenuObjects;
        Assert.All(expected, name => Assert.True(scene.FindIncludingInactive(name) != null, $"no object named \"{name}\""));
        if (!GameScenes.IsBattle(sceneName)) return;

        Assert.All(BattleTags, tag => Assert.True(scene.FindWithTag(tag) != null, $"no object tagged \"{tag}\""));
        Assert.NotNull(scene.Find(ObjectNames.UI)!.GetComponent<BattleResult>());
        Assert.NotNull(scene.Find(ObjectNames.PlayerShip)!.Transform.FindDescendant(ObjectNames.PlayerShipModel));
    }
}
