using Broadside.Game;

namespace Broadside.Content;

/// <summary>The survival missions the panel's list draws from: the progression's mission table.</summary>
static class SurvivalMissionList
{
    public static void Fill(MissionSystem missions)
    {
        missions._MissionData = [];
    }
}
