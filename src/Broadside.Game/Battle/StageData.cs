using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>
/// Marks a stage scene with its stage number, so it plays as that stage even when it was loaded without
/// the stage selection. Build it before the battle controller, which reads the stage when it starts.
/// </summary>
public sealed class StageData : Component
{
    public int _StageNumber;

    protected override void OnCreate()
    {
        if (_StageNumber != 0) Engine.Store.SetInt(ProfileKeys.PlayingStage, _StageNumber);
    }
}
