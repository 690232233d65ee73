/*
 * Creates the steering canvas and hands its two hold buttons to the Controller component, which is
 * where PlayerControlsLinks later picks them up. Fire buttons are added only when the scene has
 * none. The links are connected last, because they look up the finished canvas by name.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Player;

/// <summary>
/// "Controller": the on-screen steering buttons of the button scheme (hold left, hold right, both to turn
/// about), on their own screen canvas above the battle UI, and manual fire buttons when the UI has none.
/// </summary>
public static class ControllerBuilder
{
    public const string Name = ObjectNames.Controller;
    public const string MovingButtonLeft = "Moving Button Left";
    public const string MovingButtonRight = "Moving Button Right";

    static readonly Vector2 ButtonSize = new(170f, 170f);

    public static GameObject Build(Scene scene)
    {
        // Sort order 2 draws this canvas over those with a lower order.
        var canvas = UIFactory.CreateCanvas(scene, Name, sortOrder: 2);
        canvas.GameObject.AddComponent<CanvasGroup>();
        var controller = canvas.GameObject.AddComponent<Controller>();
        controller._MovingLeftButton = SteeringButton(canvas.Transform, MovingButtonLeft, "<", BottomLeft, new Vector2(40f, 40f));
        controller._MovingRightButton = SteeringButton(canvas.Transform, MovingButtonRight, ">", BottomRight, new Vector2(-40f, 40f));
        // The left button alone decides for both sides, and a hidden one counts as present.
        if (scene.FindIncludingInactive(BattleHudNames.CannonManualButtonLeft) == null) BuildManualFireButtons(canvas.Transform);
        // Does nothing if the player is not in the scene yet; the call from the player's builder
        // then makes the links.
        PlayerControlsLinks.Connect(scene);
        return canvas.GameObject;
    }

    static GameObject SteeringButton(Transform parent, string name, string arrow, Vector2 anchor, Vector2 position)
    {
        var button = UIFactory.CreateButton(parent, name, arrow, ButtonSize, Theme.ButtonFace, Theme.Circle, 72f);
        button.Pin(anchor, position);
        var ring = UIFactory.CreateImage(button.Transform, name + " Ring", ButtonSize, Theme.Accent, Theme.Ring);
        ring.RaycastTarget = false;
        // The ring is created after the button's label, so it is moved to the front of the child
        // list to lie behind the arrow.
        ring.Transform.SetAsFirstSibling();
        // PlayerControlsLinks listens to this component for press and release; without it the
        // button would not steer.
        button.GameObject.AddComponent<ButtonHoldEvents>();
        // Shown by the steering only in the button scheme.
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    static void BuildManualFireButtons(Transform parent)
    {
        // These take the names the battle UI uses, so searches by name find them. A steering
        // button reaches up to 40 + 170 = 210, so starting at 250 leaves a gap of 40.
        FireButton(parent, BattleHudNames.CannonManualButtonLeft, "FIRE\nLEFT", BottomLeft, new Vector2(40f, 250f));
        FireButton(parent, BattleHudNames.CannonManualButtonRight, "FIRE\nRIGHT", BottomRight, new Vector2(-40f, 250f));
    }

    static void FireButton(Transform parent, string name, string label, Vector2 anchor, Vector2 position) =>
        UIFactory.CreateButton(parent, name, label, new Vector2(132f, 132f), Theme.ButtonFace, Theme.Circle, Theme.SmallFont).Pin(anchor, position);
}
