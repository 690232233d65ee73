using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// The reward pack's screen: the "3D Canvas" the panels are shown on, the item panel template (model,
/// name and amount), and the manager that spawns one panel per granted item. The ship panel is in
/// <see cref="ShipUnlockPanelBuilder"/>.
/// </summary>
public static class RewardPanelBuilder
{
    public const string CanvasName = ObjectNames.RewardCanvas;
    public const string ManagerName = ObjectNames.RewardManager;
    public const string ItemPanelName = "Reward Panel";
    const int CanvasSortOrder = 300;

    /// <summary>The 3D canvas's own space lies far below the sea, so the reward models are out of every other camera's view.</summary>
    static readonly Vector3 ModelSpace = new(0f, -1500f, 0f);

    static readonly Lazy<GameObject> ItemPanel = new(BuildItemPanel);

    /// <summary>The canvas and the manager of a scene that shows rewards (battles, the menu, the chest scene).</summary>
    public static RewardManager BuildRewardManager(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas(scene, CanvasName, CanvasSortOrder);
        canvas.Transform.LocalPosition = ModelSpace;

        var manager = scene.CreateObject(ManagerName).AddComponent<RewardManager>();
        manager._RewardPanel = ItemPanel.Value;
        manager._ShipUnlockPanel = ShipUnlockPanelBuilder.Template.Value;
        return manager;
    }

    static GameObject BuildItemPanel()
    {
        var (root, card) = RewardPanelParts.Root(ItemPanelName, "YOU RECEIVED", new Vector2(900f, 960f));
        // Level with the middle of model and pedestal, so both turn whole inside the picture.
        RewardPanelParts.ModelStage(root, card, ObjectNames.ItemModel, new Vector2(0f, 70f), new Vector2(760f, 520f), new Vector3(0f, 1.35f, -7.5f), 10f, 1.25f);

        RewardPanelParts.Label(card, PartNames.ItemNameText, "", Theme.TitleFont + 8f, new Vector2(840f, 64f), Centre, new Vector2(0f, -228f), Theme.TextPrimary);
        var amount = UIFactory.CreateImage(card, "Item Quantity Plate", new Vector2(300f, 70f), Theme.ButtonFace, Theme.Pill).Pin(Centre, new Vector2(0f, -300f));
        amount.RaycastTarget = false;
        RewardPanelParts.Label(amount.Transform, "Item Quantity Sign", "x", Theme.BodyFont, new Vector2(40f, 60f), Left, new Vector2(24f, 0f), Theme.TextMuted);
        RewardPanelParts.Label(amount.Transform, PartNames.ItemQuantityText, "", Theme.ScoreFont - 6f, new Vector2(220f, 64f), Centre, new Vector2(10f, 0f), Theme.Gold);
        return root;
    }
}
