/*
 * Covers the captain's name from the rule that judges it to the menu panel that asks for it. The
 * table test calls CaptainNameRules directly, while the others start a main menu on a profile with
 * a level and check when the panel asks, how typed text reaches the field and what is written to
 * the store. The sailor's dialogue box comes before the panel and again after a good name, so
 * tests that type must skip it first.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Story;

public class CaptainNameTests
{
    /// <summary>
    /// Each row pairs a name with the refusal expected, null meaning accepted. The rows fix the
    /// limits: "Al" with 2 characters is too short and "Abe" with 3 passes, while 16 pass and the
    /// 19 of "Bartholomew Roberts" do not. They also fix the order of checks, since three spaces
    /// are refused as empty and not for their outer space. "123" passes where "..." fails, so a
    /// digit is enough for the letter rule.
    /// </summary>
    public static TheoryData<string, string?> Names => new()
    {
        { "Abe", null },
        { "123", null },
        { "Mara Vane", null },
        { "O'Neil-Smith Jr.", null },            // 16 characters: the longest accepted
        { "", CaptainNameRules.Empty },
        { "   ", CaptainNameRules.Empty },
        { "Al", CaptainNameRules.TooShort },
        { "Bartholomew Roberts", CaptainNameRules.TooLong },
        { " Abe", CaptainNameRules.OuterSpace },
        { "Abe ", CaptainNameRules.OuterSpace },
        { "Abe_Bo", CaptainNameRules.BadCharacter },
        { "Zoë", CaptainNameRules.BadCharacter },
        { "Ab\tc", CaptainNameRules.BadCharacter },
        { "Ab\u0000c", CaptainNameRules.BadCharacter },
        { "Cap\U0001F3F4\u200D\u2620", CaptainNameRules.BadCharacter },  // the pirate flag emoji
        { "Bob'); DROP--", CaptainNameRules.BadCharacter },
        { "...", CaptainNameRules.NoLetter },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_accepted_or_refused_with_the_reason(string name, string? refusal) =>
        Assert.Equal(refusal, CaptainNameRules.Refusal(name));

    /// <summary>
    /// The field is reached through the panel, so a test reads the very input the panel will judge.
    /// </summary>
    static (NamePanel Panel, InputField Field) PanelOf(Broadside.Engine.HeadlessHost host)
    {
        var panel = host.Find(NamePanelBuilder.Name)!.GetComponent<NamePanel>()!;
        return (panel, panel._CaptainNameInputText!);
    }

    [Fact]
    public void A_new_captain_is_asked_and_a_refused_name_writes_nothing_until_a_good_one_is_typed()
    {
        // A level without a name makes a profile that has begun but still has to be asked.
        using var host = MenuHost.Start(SceneNames.Mainmenu, store => store.SetInt(ProfileKeys.PlayerLevel, 1));
        host.StepSeconds(1f);
        var (panel, field) = PanelOf(host);
        Assert.True(panel.IsAsking);
        var sailor = host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(sailor._DialogueShowing);   // the sailor's news comes first
        Assert.StartsWith("Unfortunately we lost our captain", sailor._CurrentSentense);
        sailor.SkipButtonOnClick();
        host.StepSeconds(1f);
        // The panel is already asking while the sailor speaks, but becomes fully visible only
        // after his news is closed.
        Assert.Equal(1f, host.Find(NamePanelBuilder.Name)!.GetComponent<CanvasGroup>()!.Alpha);

        host.Engine.Input.FeedText("Al");
        host.Step(2);
        Assert.Equal("Al", field.Text);
        Assert.True(host.Click(NamePanelBuilder.ConfirmButton));
        Assert.Equal(CaptainNameRules.TooShort, host.Find(NamePanelBuilder.GuideTextName)!.GetComponent<Text>()!.Value);
        // The key must be absent altogether, as a refused name may not leave even an empty entry
        // behind.
        Assert.False(host.Engine.Store.HasKey(ProfileKeys.PlayerName));

        // The next letter takes the refusal away, and the field stops at the longest name.
        host.Engine.Input.FeedText("ex Bartholomew Roberts");
        host.Step(2);
        // "Al" plus the new letters makes "Alex Bartholomew Roberts", and the field keeps its
        // first 16 characters: 4 + 1 + 11.
        Assert.Equal("Alex Bartholomew", field.Text);
        Assert.NotEqual(CaptainNameRules.TooShort, host.Find(NamePanelBuilder.GuideTextName)!.GetComponent<Text>()!.Value);

        // Setting the text directly replaces what was typed, since feeding more letters to a full
        // field would add nothing.
        field.Text = "Mara Vane";
        Assert.True(host.Click(NamePanelBuilder.ConfirmButton));
        Assert.Equal("Mara Vane", host.Engine.Store.GetString(ProfileKeys.PlayerName));
        Assert.False(panel.IsAsking);
        Assert.Equal("MARA VANE", host.Find(ObjectNames.TopPanel)!.GetComponent<TopPanel>()!._PlayerName!.Value);
        // The same dialogue box now greets the captain by the saved name, and the panel fades out
        // once that greeting is closed.
        Assert.StartsWith("Nice to meet you Mara Vane...", sailor._CurrentSentense);
        sailor.SkipButtonOnClick();
        host.StepSeconds(1f);
        Assert.Equal(0f, host.Find(NamePanelBuilder.Name)!.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Space_and_enter_typed_into_the_name_field_write_a_space_and_confirm_instead_of_pressing_the_focused_button()
    {
        using var host = MenuHost.Start(SceneNames.Mainmenu, store => store.SetInt(ProfileKeys.PlayerLevel, 1));
        host.StepSeconds(1f);
        var (_, field) = PanelOf(host);
        host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!.SkipButtonOnClick();
        host.StepSeconds(1f);

        // The text goes in three pieces so that the space can arrive with its key held down, the
        // case in which a focused button could take the press.
        foreach (string part in new[] { "Jordan", " ", "Vale" })
        {
            if (part == " ") host.Engine.Input.SetKey(Key.Space, true); // the key and its character arrive together
            host.Engine.Input.FeedText(part);
            host.Step();
            host.Engine.Input.SetKey(Key.Space, false);
            host.Step();
        }
        Assert.Equal("Jordan Vale", field.Text);
        // No name is stored yet, so the Space key wrote a character and did not press the confirm
        // button.
        Assert.False(host.Engine.Store.HasKey(ProfileKeys.PlayerName));

        host.PressKey(Key.Enter);
        host.Step();
        Assert.Equal("Jordan Vale", host.Engine.Store.GetString(ProfileKeys.PlayerName));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("Mara", false)]
    public void The_panel_asks_only_while_the_profile_has_no_name(string? stored, bool asks)
    {
        // The null case writes no key and the "" case writes an empty value; the panel must treat
        // both as having no name.
        using var host = MenuHost.Start(SceneNames.Mainmenu, store =>
        {
            store.SetInt(ProfileKeys.PlayerLevel, 1);
            if (stored != null) store.SetString(ProfileKeys.PlayerName, stored);
        });
        host.StepSeconds(1f);

        Assert.Equal(asks, PanelOf(host).Panel.IsAsking);
    }
}
