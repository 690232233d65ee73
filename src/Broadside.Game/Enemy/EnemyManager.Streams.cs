/*
 * Feeds new enemy ships into a battle through timed tasks. GenerateWave and StartGenerateEnemy set
 * the counts that the streams and the boss check read, then start the streams. Each stream waits
 * out a lead, then takes one step per pause until its steps run out, the battle ends or there is
 * no pace to follow. SpawnMovingShip makes, wakes and places a ship, then checks whether a
 * survival boss is due. Once _BossCalled is set the streams keep stepping but spawn nothing.
 */
using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

public sealed partial class EnemyManager
{
    const float StreamLeadSeconds = 5f;
    const float MinRandomPause = 3f, MaxRandomPause = 10f;
    const float CampaignStreamSeconds = 60f;
    const float CampaignReinforcementSeconds = 300f;
    const int ReinforcementChance = 10;
    const int GeneratePointSlots = 9;
    // Spawn points 1 to 8 are drawn; the ninth is kept for the ships' own use.
    const int FirstDrawnPoint = 1, LastDrawnPoint = 8;
    const int SpawnPointTries = 999;

    /// <summary>A survival wave, sized and paced by <see cref="SurvivalWaves"/>.</summary>
    public void GenerateWave(int cleared)
    {
        _SurvivalCurrentWave = SurvivalWaves.WaveAfter(cleared);
        _SurvivalCurrentEnemyAmountUntilBossPerWave = SurvivalWaves.ShipsBeforeBoss(cleared);
        // The count is a float, so it is rounded up: 4.2 becomes 5, and as both streams get that
        // number up to 10 ships can come.
        int amount = (int)MathF.Ceiling(_SurvivalCurrentEnemyAmountUntilBossPerWave);
        StartTask(AutoGenerateEnemyWaveType(amount));
        StartTask(AutoGenerateEnemyWildType(amount));
    }

    /// <summary>A danger stage: three extra streams whose length grows with the stage.</summary>
    public void StartGenerateEnemy()
    {
        _EnemyDefeatedAmount = 0;
        // Set before the streams start because StreamPause divides by it; _PlayingStage must
        // already hold the stage, as StartCampaign sees to.
        _CamapaignEnemyUntilBossAmount = EnemyAmountInStage(_PlayingStage);
        // At stage 3 the streams get 9, 15 and 30 steps; the last number counts tries, not ships.
        StartTask(AutoGenerateEnemyWildType(Saturating.Multiply(_PlayingStage, 3)));
        StartTask(AutoGenerateEnemyWaveType(Saturating.Multiply(_PlayingStage, 5)));
        StartTask(AutoGenerateEnemyOutsourceType(Saturating.Multiply(_PlayingStage, 10)));
    }

    /// <summary>
    /// A stage outside the authored list counts as 0, which StreamPause turns into an endless
    /// pause.
    /// </summary>
    int EnemyAmountInStage(int stage) =>
        stage >= 0 && stage < _EnemyAmountInStage.Length ? _EnemyAmountInStage[stage] : 0;

    public IEnumerator AutoGenerateEnemyWaveType(int amount) => AutoGenerate(_EnemyWaveType, amount);

    public IEnumerator AutoGenerateEnemyWildType(int amount) => AutoGenerate(_EnemyWildType, amount);

    IEnumerator AutoGenerate(GameObject? template, int amount)
    {
        yield return Wait.Seconds(StreamLeadSeconds);
        for (int e = 1; e <= amount; e++)
        {
            // Tested after every pause, so a battle that ended during the wait gets no further
            // ship.
            if (Engine.Battle()._GameEnd) yield break;
            float pause = Engine.Battle()._CampaignMode
                ? StreamPause(CampaignStreamSeconds)
                : SurvivalWaves.ShipPause(Random);
            // A step is used up even while the boss holds spawning back, so skipped ships are not
            // made up later.
            if (!_BossCalled) SpawnMovingShip(template, loadBeforePlacing: false);
            // A stage without an enemy count paces its stream for ever.
            if (float.IsInfinity(pause)) yield break;
            yield return Wait.Seconds(pause);
        }
    }

    public IEnumerator AutoGenerateEnemyOutsourceType(int tries)
    {
        yield return Wait.Seconds(StreamLeadSeconds);
        // Drawn once and kept for all tries, unlike AutoGenerate, which works out a pause at each
        // step.
        float pause = Engine.Battle()._CampaignMode
            ? StreamPause(CampaignReinforcementSeconds)
            : Random.Range(MinRandomPause, MaxRandomPause);
        var wait = float.IsInfinity(pause) ? null : Wait.Seconds(pause);
        for (int e = 1; e <= tries; e++)
        {
            if (Engine.Battle()._GameEnd) yield break;
            // About one try in ten brings a ship, so 30 tries give roughly 3.
            if (!_BossCalled && Random.Range(1, 100) <= ReinforcementChance) SpawnMovingShip(_EnemyOutSource, loadBeforePlacing: true);
            if (wait == null) yield break;
            yield return wait;
        }
    }

    /// <summary>
    /// With 20 ships in the stage, 60 s gives a pause of 3 s and 300 s one of 15 s; a count of 0
    /// gives infinity, which ends a stream after its first step.
    /// </summary>
    float StreamPause(float stageSeconds) =>
        _CamapaignEnemyUntilBossAmount > 0 ? stageSeconds / _CamapaignEnemyUntilBossAmount : float.PositiveInfinity;

    void SpawnMovingShip(GameObject? template, bool loadBeforePlacing)
    {
        if (template == null) return;
        var ship = Instantiate(template);
        PlayOnComing(ship);
        // Must come before StartEnemyShipSystem, which destroys a ship still marked idle in a
        // survival battle.
        SetIdleType(ship, false);
        if (!loadBeforePlacing) SetPosition(ship);
        ShipManagerOf(ship)?.StartEnemyShipSystem();
        if (loadBeforePlacing) SetPosition(ship);
        CheckEnemyAmountToCallEnemyBossTypeInSurvival();
    }

    static void PlayOnComing(GameObject ship) => ship.GetComponentInChildren<Animator>(includeInactive: true)?.Play(AnimationNames.OnComing);

    void CheckEnemyAmountToCallEnemyBossTypeInSurvival()
    {
        // GenerateBoss sets _BossCalled at once, so the second survival stream cannot call another
        // boss for the same wave.
        if (!Engine.Battle()._SurvivalMode || _BossCalled) return;
        if (!SurvivalWaves.BossDue(_SurvivalCurrentEnemyAmountUntilBossPerWave, _EnemyAmountGenerated)) return;
        if (_player is { _PlayerDie: true }) return;
        GenerateBoss();
    }

    /// <summary>Moves the ship to a free spawn point; with none free in many draws it stays where it is.</summary>
    public void SetPosition(GameObject ship)
    {
        for (int attempt = 0; attempt < SpawnPointTries; attempt++)
        {
            int n = Random.Range(FirstDrawnPoint, LastDrawnPoint + 1);
            if (CheckGenPointOverlap(n)) continue;
            var at = _GeneratePoint[n]!.Transform.Position;
            var agent = ship.GetComponent<NavAgent>();
            if (agent != null) agent.Warp(at);
            else ship.Transform.Position = at;
            return;
        }
    }

    /// <summary>True when spawn point <paramref name="pointNumber"/> is taken, or the scene has no such point.</summary>
    public bool CheckGenPointOverlap(int pointNumber)
    {
        // One range check serves both arrays, since LookUpGeneratePoints gives the probes the same
        // length as the points.
        if (pointNumber < 0 || pointNumber >= _generatePoints.Length) return true;
        var probe = _generatePoints[pointNumber];
        return probe == null || !_GeneratePoint[pointNumber].Exists() || probe._OnOverlap;
    }
}
