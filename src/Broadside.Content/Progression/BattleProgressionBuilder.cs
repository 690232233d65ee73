using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>What a battle map carries of the progression: the quest events on "Campaign", the quest alert and the ability buttons.</summary>
public static class BattleProgressionBuilder
{
    public static void Build(Scene scene)
    {
        scene.CreateObject(ObjectNames.Campaign).AddComponent<QuestEvent>();
        var ui = scene.FindIncludingInactive(BattleHudNames.Root)?.Transform;
        // Under the captain's card, clear of the boss bar and the banners in the middle of the screen.
        if (ui != null) QuestAlertPanelBuilder.Build(ui, topLeft: new System.Numerics.Vector2(30f, -180f));
        PowerupButtonsBuilder.Build(scene);
    }
}
