/*
 * Builds the hidden dialogue canvas that a battle's story runs on, and lends the same box to the
 * tutorial. Build calls BuildBox, then adds the story controller to the same object and hands it
 * the stage scripts, the interludes and the dialogue manager. BuildBox creates the canvas and its
 * DialogueManager first, because the portrait, side and button helpers all work by filling that
 * manager's fields. The modal comes last, since it reads the skip button the helpers have stored.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Story;

/// <summary>
/// A battle's "Story Panel": its own canvas above the HUD (which hides while a conversation runs) with
/// the dialogue box along the bottom, a drawn portrait for every speaker of the cast, and next and skip
/// buttons above the box's right end; the stage story sits on the same object.
/// </summary>
public static class StoryPanelBuilder
{
    public const string Name = ObjectNames.StoryPanel;
    public const string Box = "Dialogue Box";
    public const string NextButton = "Dialogue Next Button";
    public const string SkipButton = "Dialogue Skip Button";
    public const string DialogueTextLeft = "Dialogue Text Left", DialogueTextRight = "Dialogue Text Right";
    public const string PortraitPrefix = "Portrait ";
    const int SortOrder = 10;

    public static readonly Vector2 BoxSize = new(1700f, 300f);
    /// <summary>The room a line has, in canvas units of the 1920×1080 layout: two lines of it.</summary>
    public static readonly Vector2 LineArea = new(1300f, 150f);
    public const float LineFont = Theme.BodyFont;
    /// <summary>
    /// PortraitX counts from the box's centre and TextInset from its edge: a portrait's middle lies
    /// 850 - 690 = 160 units in from the edge, and the text starts at 350.
    /// </summary>
    const float PortraitX = 690f, PortraitY = 8f, TextInset = 350f;

    public static StoryController Build(Scene scene)
    {
        var (panel, manager) = BuildBox(scene, Name);
        var story = panel.AddComponent<StoryController>();
        story._StageScripts = StageStoryBook.All;
        story._StageInterludes = StageStoryBook.Interludes;
        story._DialogueManager = manager;
        return story;
    }

    /// <summary>A canvas of its own named <paramref name="name"/> holding a dialogue box; the tutorial has one beside the story's.</summary>
    public static (GameObject Panel, DialogueManager Manager) BuildBox(Scene scene, string name)
    {
        var canvas = UIFactory.CreateCanvas(scene, name, SortOrder);
        var panel = canvas.GameObject;
        // The object stays active but has zero alpha and blocks no raycasts, so an idle box
        // neither shows nor takes presses meant for what lies under it.
        AddGroup(panel, visible: false);
        panel.AddComponent<Fade>();
        var manager = panel.AddComponent<DialogueManager>();

        UIFactory.CreateImage(panel.Transform, "Dialogue Shade", Vector2.Zero, Theme.Shade.WithAlpha(0.3f), Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();
        var box = UIFactory.CreateImage(panel.Transform, Box, BoxSize, Theme.PanelSolid, Theme.Rounded).Pin(Bottom, new Vector2(0f, 28f));
        // A large interface in a small window leaves less than the box's width: it shrinks to stay whole.
        box.GameObject.AddComponent<ShrinkToFit>().MarginTop = 0f;
        UIFactory.CreateImage(box.Transform, "Dialogue Box Edge", new Vector2(BoxSize.X - 60f, 6f), Theme.PanelEdge, Theme.Pill)
            .Pin(Top, new Vector2(0f, -10f)).RaycastTarget = false;

        BuildPortraits(box.Transform, manager);
        (manager._PanelLeft, manager._NameTextLeft, manager._DialogueTextLeft) = BuildSide(box.Transform, left: true);
        (manager._PanelRight, manager._NameTextRight, manager._DialogueTextRight) = BuildSide(box.Transform, left: false);
        BuildButtons(box.Transform, manager);
        // Must follow BuildButtons, which sets _SkipButton; any earlier and the modal would get no
        // back button.
        panel.AddComponent<Modal>().BackButton = manager._SkipButton;
        return (panel, manager);
    }

    static void BuildPortraits(Transform box, DialogueManager manager)
    {
        manager._CharacterPositionLeft = Stand(box, "Character Position Left", -PortraitX);
        manager._CharacterPositionRight = Stand(box, "Character Position Right", PortraitX);
        // One holder serves the whole cast. It has the size and place of the left stand, so it
        // starts out exactly there.
        var holder = UIFactory.CreateRect(box, "Dialogue Character", new Vector2(PortraitBuilder.Size, PortraitBuilder.Size)).Pin(Centre, new Vector2(-PortraitX, PortraitY));
        var inner = UIFactory.CreateStretched(holder.Transform, "Dialogue Character Model");
        manager._Character = holder.GameObject;
        manager._CharacterSubModel = inner.GameObject;
        var looks = PortraitLooks.All;
        // The index is the speaker's numeric value, so PortraitLooks.All must keep the order of
        // Speaker from 0; a look out of place would appear under another speaker's name.
        manager._CharacterModel = new GameObject?[looks.Length];
        for (int k = 0; k < looks.Length; k++)
        {
            var portrait = PortraitBuilder.Build(inner.Transform, PortraitPrefix + StoryCast.Name((Speaker)k).Trim(), looks[k]);
            // Every portrait shares the same parent and spot, so all start inactive or they would
            // be drawn over one another.
            portrait.SetActive(false);
            manager._CharacterModel[k] = portrait;
        }
    }

    static Transform Stand(Transform box, string name, float x) =>
        UIFactory.CreateRect(box, name, new Vector2(PortraitBuilder.Size, PortraitBuilder.Size)).Pin(Centre, new Vector2(x, PortraitY)).Transform;

    // A side's name sits by its portrait; the line always reads from the left.
    static (GameObject, Text, Text) BuildSide(Transform box, bool left)
    {
        var side = UIFactory.CreateStretched(box, left ? "Dialogue Panel Left" : "Dialogue Panel Right").GameObject;
        var corner = left ? TopLeft : TopRight;
        // Pin puts the pivot on the same corner as the anchor, so the right side needs a negative
        // offset to move inwards.
        float inset = left ? TextInset : -TextInset;
        // The plate starts 330 units from the edge and the name inside it is 20 narrower at each
        // end, which lines the name up with the dialogue text at 350.
        var plate = UIFactory.CreateImage(side.Transform, "Name Plate", new Vector2(560f, 56f), Theme.ButtonFace, Theme.Pill).Pin(corner, new Vector2(inset - (left ? 20f : -20f), -22f));
        plate.RaycastTarget = false;
        var name = UIFactory.CreateText(plate.Transform, "Name Text", "", Theme.TitleFont - 6f, new Vector2(520f, 50f), left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight)
            .Pin(Centre, Vector2.Zero).Styled(Theme.Accent, bold: true);
        var line = UIFactory.CreateText(side.Transform, left ? DialogueTextLeft : DialogueTextRight, "", LineFont, LineArea, TextAnchor.UpperLeft)
            .Pin(corner, new Vector2(inset, -96f));
        // Coloured directly because Styled would turn wrapping off, and a line needs it to use its
        // two rows.
        line.Color = Theme.TextPrimary;
        line.Wrap = true;
        return (side, name, line);
    }

    static void BuildButtons(Transform box, DialogueManager manager)
    {
        // The pivot is the button's top, so 84 up less its height of 72 leaves a gap of 12 above
        // the box.
        var next = UIFactory.CreateButton(box, NextButton, "NEXT", new Vector2(220f, 72f), Theme.Success, Theme.Pill, Theme.TitleFont - 6f)
            .Pin(TopRight, new Vector2(-24f, 84f));
        next.OnClick.AddListener(manager, m => m.NextButtonOnClick());
        next.GameObject.AddComponent<DefaultFocus>();
        // NEXT covers 24 to 244 units from the right edge, so 264 leaves 20 between the buttons.
        var skip = UIFactory.CreateButton(box, SkipButton, "SKIP", new Vector2(180f, 72f), Theme.ButtonFace, Theme.Pill, Theme.TitleFont - 6f)
            .Pin(TopRight, new Vector2(-264f, 84f));
        skip.OnClick.AddListener(manager, m => m.SkipButtonOnClick());
        // The label is looked up by the name CreateButton is expected to give it, the button's
        // name plus " Text"; another name would make the build fail here.
        foreach (var button in new[] { next, skip })
            button.Transform.Find(button.Name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        manager._DialogueNextButton = next;
        manager._SkipButton = skip;
    }
}
