using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Bench;

/// <summary>
/// Plays one balance battle in this process, as the game's headless run does: a fresh profile that holds
/// the job's ship, the stage chosen on the map, and the bot at the controls until the battle ends.
/// </summary>
public static class BalanceBattle
{
    /// <summary>A battle still going after this much game time counts as lost: the bot could not finish it.</summary>
    const double GiveUpSeconds = 1200;

    public static BalanceOutcome Play(BalanceJob job)
    {
        var store = new MemoryProfileStore();
        Prepare(store, job);
        using var log = new GameLog { Quiet = true };
        var engine = new GameEngine(store, log) { Random = new GameRandom(job.Seed) };
        GameContent.Register(engine);
        engine.Scenes.Load(SceneNames.Map(job.Stage));
        var skill = job.Bot == BalanceJob.Novice ? AutopilotSkill.Novice : AutopilotSkill.Captain;
        var bot = new Autopilot(engine, skill, job.Seed);

        double start = engine.Time.Time;
        while (!engine.Battle()._GameEnd && engine.Time.Time - start < GiveUpSeconds)
        {
            bot.BeforeFrame();
            engine.Frame(HeadlessHost.FrameSeconds);
        }

        var scene = engine.ActiveScene!;
        var controller = scene.Find(ObjectNames.UI)?.GetComponent<GameController>();
        var player = scene.FindWithTag(Tags.Player)?.GetComponent<Player>();
        var director = scene.Find(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        int reference = engine.Single<Database>()?.ReferenceScoreOf(job.Stage) ?? 0;
        bool ended = engine.Battle()._GameEnd;
        bool won = ended && controller is { _IsWin: true };
        int score = (int)MathF.Ceiling(controller?._Score ?? 0f);
        double health = player == null || player._MaxHealthPoint <= 0 ? 0 : Math.Max(0, player._HealthPoint / player._MaxHealthPoint);
        return new BalanceOutcome(job, reference, won, !ended, score, StageRewards.StarsFor(score, reference, won),
            engine.Time.Time - start, (int)(director?._EnemyAmountGenerated ?? 0), (int)(director?._EnemyDefeatedAmount ?? 0), health);
    }

    /// <summary>A captain who has played up to the stage and chosen it on the map, sailing the job's ship.</summary>
    static void Prepare(IProfileStore store, BalanceJob job)
    {
        store.SetString(ProfileKeys.PlayerName, "Balance Bot");
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetInt(ProfileKeys.PlayingMode, 1);
        store.SetInt(ProfileKeys.PlayingStage, job.Stage);
        store.SetInt(ProfileKeys.CurrentStage, job.Stage);
        store.SetInt(ProfileKeys.ShipLevel(ShipIds.Of(1, 1)), 1);
        store.SetInt(ProfileKeys.ShipLevel(job.ShipId), job.ShipLevel);
        store.SetInt(ProfileKeys.ShipInUse, job.ShipId);
    }
}
