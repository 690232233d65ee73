using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>What a battle map carries of the progression: the quest events on "Campaign", the quest alert and the ability buttons.</summary>
public static class BattleProgressionBuilder
{
    public static void Build(Scene scene)
    {
        scene.CreateObject(ObjectNames.Campaign).AddComponent<QuestEvent>();
        var ui = scene.FindIncludingInactive(BattleHudNames.Root)?.Transform;
        if (ui != null) QuestAlertPanelBuilder.Build(ui, fromTop: -290f);
        PowerupButtonsBuilder.Build(scene);
    }
}
