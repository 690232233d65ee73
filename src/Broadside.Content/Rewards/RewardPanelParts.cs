using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.HudLayout;

namespace Broadside.Content;

/// <summary>What both reward panels share: the animated root, the shade, the model stage with its own camera, and the collect button.</summary>
static class RewardPanelParts
{
    /// <summary>The backdrop the model is drawn on: a deep night blue that frames it in the panel.</summary>
    static readonly Color StageColour = new(0.05f, 0.11f, 0.19f, 1f);

    // Corners this small stay inside the frame's margin of 8, so the square picture never pokes out of them.
    static readonly Sprite FrameShape = Sprite.Rounded("Reward Frame", 0.06f);

    /// <summary>The panel's root: a full-screen element that pops in and fades out; its body holds what is drawn.</summary>
    public static (GameObject Root, Transform Body) Root(string name)
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = RewardPanelClips.Controller;
        animator.UnscaledTime = true;
        var panel = root.AddComponent<RewardPanel>();

        var body = UIFactory.CreateStretched(root.Transform, "Panel Body");
        UIFactory.CreateImage(body.Transform, "Reward Shade", Vector2.Zero, new Color(0.01f, 0.03f, 0.07f, 0.82f), Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();

        var collect = UIFactory.CreateButton(body.Transform, "Collect Button", "COLLECT", new Vector2(380f, 92f), Theme.Success, Theme.Pill, Theme.TitleFont);
        collect.Pin(Bottom, new Vector2(0f, 60f));
        collect.Transform.Find("Collect Button Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        collect.OnClick.AddListener(panel, p => p.ClosePanelAndChangeChest());
        return (root, body.Transform);
    }

    /// <summary>
    /// The holder the model is spawned under (turning slowly) and a camera that sees only reward models,
    /// drawing into the picture shown at <paramref name="viewPosition"/>. The holder sits in the 3D
    /// canvas's own space, far below the sea, where no other camera looks.
    /// </summary>
    public static void ModelStage(GameObject root, Transform body, string holderName, Vector2 viewPosition, float viewSize,
        Vector3 cameraAt, float cameraPitch, int textureSize)
    {
        var texture = new RenderTexture(textureSize, textureSize);
        UIFactory.CreateImage(body, "Reward Frame", new Vector2(viewSize + 16f, viewSize + 16f), Theme.PanelEdge, FrameShape)
            .Pin(Centre, viewPosition).RaycastTarget = false;
        var view = UIFactory.CreateImage(body, holderName + " View", new Vector2(viewSize, viewSize), Color.White, Sprite.FromTexture(holderName + " Picture", texture));
        view.Pin(Centre, viewPosition);
        view.RaycastTarget = false;

        var holder = new GameObject(holderName);
        holder.Transform.SetParent(root.Transform, worldPositionStays: false);
        var turn = holder.AddComponent<Animation>();
        turn.AddClip(RewardPanelClips.Turn);
        turn.PlayOnStart = RewardPanelClips.TurnClipName;
        turn.UnscaledTime = true;

        var cameraObject = new GameObject(holderName + " Camera");
        cameraObject.Transform.SetParent(root.Transform, worldPositionStays: false);
        cameraObject.Transform.LocalPosition = cameraAt;
        cameraObject.Transform.LocalEulerAngles = new Vector3(cameraPitch, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.NearClip = 0.1f;
        camera.FarClip = 200f;
        camera.CullingMask = 1 << RewardManager.RewardModelLayer;
        camera.ClearColor = StageColour;
        camera.TargetTexture = texture;
        camera.Depth = -10f;
    }

    public static Text Label(Transform parent, string name, string value, float size, Vector2 box, Vector2 anchor, Vector2 position, Color color, bool bold = true,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UIFactory.CreateText(parent, name, value, size, box, alignment).Pin(anchor, position).Styled(color, bold);
}
