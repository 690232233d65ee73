using Broadside.Engine;

namespace Broadside.Game.Battle;

public static class BattleStateAccess
{
    /// <summary>This engine's battle state, made on first use.</summary>
    public static BattleState Battle(this GameEngine engine) =>
        engine.GetSystem<BattleState>() ?? engine.AddSystem(new BattleState());
}
