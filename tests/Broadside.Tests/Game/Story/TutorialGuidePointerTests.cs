/*
 * Follows a newcomer through the first presses of the tutorial map and checks where the pointer
 * and the highlight sit at each stage. Both are objects created at run time, attached first to the
 * button that closes the controls choice and then to the dialogue box's next button. They vanish
 * once the press they ask for has been made. The steps form one sequence, so each check relies on
 * the clicks before it.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

/// <summary>The tutorial's pointer and focus highlight: where a newcomer has to press first.</summary>
public class TutorialGuidePointerTests
{
    /// <summary>
    /// Objects made from a template carry the "(Clone)" suffix, so the bare name would not find the
    /// live pointer.
    /// </summary>
    const string Pointer = ObjectNames.TutorialGuidePanel + "(Clone)";
    const string Highlight = ObjectNames.TutorialFocusImage + "(Clone)";

    [Fact]
    public void The_pointer_shows_the_controls_choices_button_then_next_on_the_crews_first_words()
    {
        using var host = GameFixture.Load(SceneNames.MapTutorial);
        host.StepSeconds(5.2f);   // the countdown, then the controls choice
        var setSail = host.Find(ObjectNames.ControlsSelectionCloseButton)!;
        var pointer = host.Find(Pointer)!;
        Assert.Same(setSail.Transform, pointer.Transform.Parent);
        Assert.Equal(Tutorial.ClickHere, pointer.Transform.FindDescendant(ObjectNames.TutorialGuideDescriptionText)!.GameObject.GetComponent<Text>()!.Value);
        host.Step();
        var ring = host.Find(Highlight)!.GetComponent<RectTransform>()!;
        // The highlight hangs under the whole interface and not under the button, so its parent
        // does not prove its place. Its rectangle is compared instead: it must contain the
        // button's centre and be wider than the button.
        Assert.Same(host.Find(ObjectNames.UI)!.Transform, ring.Transform.Parent);
        Assert.True(ring.ScreenRect.Contains(setSail.GetComponent<RectTransform>()!.ScreenRect.Center));
        Assert.True(ring.ScreenRect.Width > setSail.GetComponent<RectTransform>()!.ScreenRect.Width);

        Assert.True(host.Click(ObjectNames.ControlsSelectionCloseButton));   // the pointer takes no press itself
        host.Step();
        Assert.Null(host.Find(Pointer));
        Assert.Null(host.Find(Highlight));

        var box = host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!;
        // The crew's words follow the controls choice after a short delay, and the pointer is read
        // one step after the box opens.
        Assert.True(host.StepUntil(() => box._DialogueShowing, 2f));
        host.Step();
        Assert.Same(box._DialogueNextButton!.Transform, host.Find(Pointer)!.Transform.Parent);
        Assert.NotNull(host.Find(Highlight));

        Assert.True(host.Click(StoryPanelBuilder.NextButton));   // the line shows whole: still the same line
        host.Step();
        // The first press only completed the typing, so the pointer must stay until the line has
        // really changed.
        Assert.NotNull(host.Find(Pointer));
        Assert.True(host.Click(StoryPanelBuilder.NextButton));   // the next line: the newcomer has found it
        host.Step();
        Assert.Null(host.Find(Pointer));
        Assert.Null(host.Find(Highlight));
    }
}
