/*
 * Checks what happens when the player's ship crosses the finish line: a boss line calls the boss
 * once, and a plain line ends the battle. Start builds a player battle with an enemy manager and a
 * line at LineZ; SailTo then moves the ship and runs physics so the crossing is noticed. Results
 * are read from the line, the battle state and the number of voices played.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.Battle.FinishLine;

public class FinishLineTests
{
    const float LineZ = 80f;

    static HeadlessHost Start(bool isBossLine, int mode = 1) => PlayerBattle.Start(
        profile: store => store.SetInt(ProfileKeys.PlayingMode, mode),
        extra: scene =>
        {
            scene.CreateObject(ObjectNames.EnemyManager).AddComponent<EnemyManager>();
            FinishLineBuilder.Build(scene, LineZ, Map001Plan.Plan.HalfWidth, isBossLine);
        });

    /// <summary>
    /// The type is written in full because this namespace also ends in FinishLine, and the short
    /// name would mean the namespace. Null means there is no line at all, as inactive objects are
    /// searched too.
    /// </summary>
    static Broadside.Game.Battle.FinishLine? Line(HeadlessHost host) =>
        host.Scene!.FindIncludingInactive(FinishLineBuilder.Name)?.GetComponent<Broadside.Game.Battle.FinishLine>();

    /// <summary>Puts the player's ship on the line, or back behind it, and lets physics see it.</summary>
    static void SailTo(HeadlessHost host, float z)
    {
        host.Find(ObjectNames.Player)!.Transform.Position = new Vector3(0f, 0f, z);
        host.StepFixed(3);
    }

    [Fact]
    public void Crossing_a_boss_line_twice_calls_the_boss_once_with_one_horn()
    {
        using var host = Start(isBossLine: true);
        var voices = (SilentAudioOutput)host.Engine.Audio.Output;
        int before = voices.VoiceCount;

        SailTo(host, LineZ);
        int afterFirst = voices.VoiceCount;
        // Going back 60 units takes the ship off the line, so the next move is a second crossing
        // and not a longer stay.
        SailTo(host, LineZ - 60f);
        SailTo(host, LineZ);

        Assert.True(Line(host)!._BossCalled);
        Assert.True(host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!._BossCalled);
        // The first crossing may add exactly one voice, the horn, and the second none.
        Assert.Equal(before + 1, afterFirst);
        Assert.Equal(afterFirst, voices.VoiceCount);
        Assert.False(host.Engine.Battle()._GameEnd);
    }

    /// <summary>
    /// Reaching the line ends the battle in both rows; the hull's health only decides whether it
    /// counts as won.
    /// </summary>
    [Theory]
    [InlineData(250f, true)]
    [InlineData(0f, false)]
    public void Crossing_a_plain_line_ends_the_battle_won_only_while_afloat(float health, bool won)
    {
        using var host = Start(isBossLine: false);
        host.Hull()._HealthPoint = health;

        SailTo(host, LineZ);

        var battle = host.Battle();
        Assert.True(host.Engine.Battle()._GameEnd);
        Assert.Equal(won, battle._IsWin);
        Assert.False(Line(host)!._BossCalled);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Survival_and_wanted_battles_have_no_finish_line(int mode)
    {
        // A boss line is asked for on purpose, to show that the mode outweighs the request.
        using var host = Start(isBossLine: true, mode);
        Assert.Null(Line(host));
    }

    [Fact]
    public void The_line_points_the_player_compass_at_itself()
    {
        // The compass is created before the line is built, so it is there for the line to find.
        using var host = PlayerBattle.Start(extra: scene =>
        {
            scene.CreateObject(ObjectNames.PlayerCompass).AddComponent<Compass>();
            FinishLineBuilder.Build(scene, LineZ, Map001Plan.Plan.HalfWidth);
        });
        Assert.Same(Line(host)!.Transform, host.Find(ObjectNames.PlayerCompass)!.GetComponent<Compass>()!._Target);
    }
}
