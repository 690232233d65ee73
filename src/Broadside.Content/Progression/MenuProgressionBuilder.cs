using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>What the main menu carries for the progression screens: the quest events on "Canvas", the quest alert and the reward screen.</summary>
public static class MenuProgressionBuilder
{
    public const float MenuAlertWidth = 480f;

    public static void Build(Scene scene, Transform canvas)
    {
        var canvasObject = canvas.GameObject;
        if (canvasObject.GetComponent<Fade>() == null) canvasObject.AddComponent<Fade>();
        if (canvasObject.GetComponent<QuestEvent>() == null) canvasObject.AddComponent<QuestEvent>();
        // Menu events come with a popup (a ship's LEVEL UP, a purchase's reward) whose title sits just under
        // the top bar: the alert shows over the bar's left end instead, narrow enough to clear the popups.
        QuestAlertPanelBuilder.Build(canvas, topLeft: new System.Numerics.Vector2(24f, -27f), width: MenuAlertWidth);
        RewardPanelBuilder.BuildRewardManager(scene);
    }
}
