using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Battle;

/// <summary>The stage marker of a stage scene. Build it before the battle UI, whose controller reads the stage when it starts.</summary>
public static class StageMarkerBuilder
{
    public const string Name = ObjectNames.StageData;

    public static GameObject Build(Scene scene, int stageNumber = 1)
    {
        var marker = scene.CreateObject(Name);
        marker.AddComponent<StageData>()._StageNumber = stageNumber;
        return marker;
    }
}
