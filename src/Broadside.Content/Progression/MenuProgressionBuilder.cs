using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>What the main menu carries for the progression screens: the quest events on "Canvas", the quest alert and the reward screen.</summary>
public static class MenuProgressionBuilder
{
    public static void Build(Scene scene, Transform canvas)
    {
        var canvasObject = canvas.GameObject;
        if (canvasObject.GetComponent<Fade>() == null) canvasObject.AddComponent<Fade>();
        if (canvasObject.GetComponent<QuestEvent>() == null) canvasObject.AddComponent<QuestEvent>();
        QuestAlertPanelBuilder.Build(canvas);
        RewardPanelBuilder.BuildRewardManager(scene);
    }
}
