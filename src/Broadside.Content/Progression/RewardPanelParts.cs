using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// What both reward panels share: the animated root over a shade, one solid card holding everything
/// (title, model stage, collect button), and the model stage: the item large and turning on a lit
/// pedestal before a deep-sea backdrop, seen by a camera of its own.
/// </summary>
static class RewardPanelParts
{
    /// <summary>The stage's backdrop: the palette's deep sea blue, darker than the card round it.</summary>
    static readonly Color StageColour = new(0.07f, 0.20f, 0.31f, 1f);
    // Dark ship's timber, so the item stands out against it.
    static readonly Color PedestalColour = new(0.42f, 0.28f, 0.17f);
    static readonly Color PedestalSideColour = new(0.26f, 0.17f, 0.10f);

    // Corners this small stay inside the frame's margin, so the picture never pokes out of them.
    static readonly Sprite FrameShape = Sprite.Rounded("Reward Frame", 0.06f);
    static readonly Lazy<Mesh> PedestalMesh = new(BuildPedestal);
    static readonly Lazy<Material> PedestalMaterial = new(() => new Material("Reward Pedestal", Color.White));

    /// <summary>
    /// The panel's root (a full-screen element that pops in and fades out), the shade that hides and blocks
    /// the screen behind, and the card of <paramref name="cardSize"/> everything else is placed on.
    /// </summary>
    public static (GameObject Root, Transform Card) Root(string name, string title, Vector2 cardSize)
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = RewardPanelClips.Controller;
        animator.UnscaledTime = true;
        var panel = root.AddComponent<RewardPanel>();

        var body = UIFactory.CreateStretched(root.Transform, "Panel Body");
        UIFactory.CreateImage(body.Transform, "Reward Shade", Vector2.Zero, new Color(0.01f, 0.03f, 0.07f, 0.88f), Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();

        // The card and its edge shrink as one when a large interface size leaves the window too short for them.
        var holder = UIFactory.CreateRect(body.Transform, "Reward Card Holder", cardSize + new Vector2(8f, 8f)).Pin(Centre, Vector2.Zero);
        holder.GameObject.AddComponent<ShrinkToFit>();
        UIFactory.CreateImage(holder.Transform, "Reward Card Edge", cardSize + new Vector2(8f, 8f), Theme.PanelEdge, Theme.Rounded)
            .Pin(Centre, Vector2.Zero).RaycastTarget = false;
        var card = UIFactory.CreateImage(holder.Transform, "Reward Card", cardSize, Theme.PanelSolid, Theme.Rounded).Pin(Centre, Vector2.Zero);
        card.RaycastTarget = false;

        Label(card.Transform, "Reward Title", title, Theme.BannerFont, new Vector2(cardSize.X - 80f, 84f), Top, new Vector2(0f, -28f), Theme.Accent);

        // Inside the card, so it never lies over the result screen's own buttons.
        var collect = UIFactory.CreateButton(card.Transform, PartNames.CollectButton, "COLLECT", new Vector2(380f, 88f), Theme.Success, Theme.Pill, Theme.TitleFont);
        collect.Pin(Bottom, new Vector2(0f, 36f));
        collect.Transform.Find("Collect Button Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        collect.OnClick.AddListener(panel, p => p.ClosePanelAndChangeChest());
        collect.GameObject.AddComponent<DefaultFocus>();
        root.AddComponent<Modal>().BackButton = collect;
        return (root, card.Transform);
    }

    /// <summary>
    /// The holder the model is spawned under (turning slowly, on a pedestal) and a camera that sees only
    /// reward models, drawing into the picture of <paramref name="viewSize"/> shown at <paramref name="viewPosition"/>.
    /// The holder sits in the 3D canvas's own space, far below the sea, where no other camera looks; the
    /// camera backs off to fit each model shown, pedestal and all.
    /// </summary>
    public static void ModelStage(GameObject root, Transform card, string holderName, Vector2 viewPosition, Vector2 viewSize,
        Vector3 cameraAt, float cameraPitch, float pedestalRadius)
    {
        int height = (int)viewSize.Y;
        var texture = new RenderTexture((int)viewSize.X, height);
        UIFactory.CreateImage(card, "Reward Frame", viewSize + new Vector2(12f, 12f), Theme.PanelEdge.WithAlpha(0.6f), FrameShape)
            .Pin(Centre, viewPosition).RaycastTarget = false;
        var view = UIFactory.CreateImage(card, holderName + " View", viewSize, Color.White, Sprite.FromTexture(holderName + " Picture", texture));
        view.Pin(Centre, viewPosition);
        view.RaycastTarget = false;

        var holder = new GameObject(holderName);
        holder.Transform.SetParent(root.Transform, worldPositionStays: false);
        var turn = holder.AddComponent<Animation>();
        turn.AddClip(RewardPanelClips.Turn);
        turn.PlayOnStart = RewardPanelClips.TurnClipName;
        turn.UnscaledTime = true;

        var pedestal = new GameObject("Reward Pedestal") { Layer = RewardManager.RewardModelLayer };
        pedestal.Transform.SetParent(root.Transform, worldPositionStays: false);
        pedestal.Transform.LocalScale = new Vector3(pedestalRadius, pedestalRadius * 0.5f, pedestalRadius);
        MeshRenderer.AddTo(pedestal, PedestalMesh.Value, PedestalMaterial.Value);

        var cameraObject = new GameObject(holderName + " Camera");
        cameraObject.Transform.SetParent(root.Transform, worldPositionStays: false);
        cameraObject.Transform.LocalPosition = cameraAt;
        cameraObject.Transform.LocalEulerAngles = new Vector3(cameraPitch, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.NearClip = 0.1f;
        camera.FarClip = 300f;
        camera.CullingMask = 1 << RewardManager.RewardModelLayer;
        camera.ClearColor = StageColour;
        camera.DrawSky = false;
        camera.TargetTexture = texture;
        camera.Depth = -10f;
        camera.OwnLight = true; // a stage's coloured weather light never tints the prize
        var framing = cameraObject.AddComponent<ViewerFraming>();
        framing._Turntable = holder.Transform;
        framing._Pedestal = pedestal.Transform;
    }

    /// <summary>A low round plinth of unit radius, its top just under the model's feet.</summary>
    static Mesh BuildPedestal()
    {
        var builder = new MeshBuilder { Color = PedestalColour };
        builder.Cylinder(new Vector3(0f, -0.6f, 0f), 1f, 0.92f, 0.5f, segments: 24);
        builder.Color = PedestalSideColour;
        builder.Cylinder(new Vector3(0f, -1.1f, 0f), 1.08f, 1.04f, 0.5f, segments: 24);
        return builder.Build("Reward Pedestal");
    }

    public static Text Label(Transform parent, string name, string value, float size, Vector2 box, Vector2 anchor, Vector2 position, Color color, bool bold = true,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UIFactory.CreateText(parent, name, value, size, box, alignment).Pin(anchor, position).Styled(color, bold);
}
