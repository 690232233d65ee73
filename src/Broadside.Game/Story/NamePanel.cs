using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Story;

/// <summary>
/// The main menu's question for the new captain's name, shown while the profile has none. The name is
/// typed into the input field and stored only once it passes <see cref="CaptainNameRules"/>; a refused
/// name shows why and nothing is written.
/// </summary>
public sealed class NamePanel : Component
{
    public InputField? _CaptainNameInputText;
    public Text? _GuideText;
    public Button? _ConfirmButton;
    public Fade? _Fade;

    public bool IsAsking { get; private set; }

    [NotCopied] string _rules = "";

    protected override void OnCreate()
    {
        _rules = _GuideText?.Value ?? "";
        _ConfirmButton?.OnClick.AddListener(this, p => p.OnConfirm());
        // A refusal is about the name as it was: the next edit brings back the rules.
        _CaptainNameInputText?.OnValueChanged.AddListener(this, (p, _) => p._GuideText?.SetText(p._rules));
        CheckFirstTime();
    }

    public void CheckFirstTime()
    {
        if (Engine.Store.GetString(ProfileKeys.PlayerName).Length > 0) return;
        IsAsking = true;
        _Fade?.FadeMeUp();
        Tutorial()?.TutorialAfterDefeatedByCaptainRed();
    }

    // The question is the only thing on screen: typing goes to the field without a tap on it first.
    protected override void OnUpdate()
    {
        if (IsAsking && _CaptainNameInputText is { IsFocused: false } field && field.IsInteractable()) field.ActivateInputField();
    }

    public void OnConfirm()
    {
        if (!IsAsking) return;
        string name = _CaptainNameInputText?.Text ?? "";
        if (!CheckInputText(name)) return;
        IsAsking = false;
        ProfileWrites.SaveString(this, ProfileKeys.PlayerName, name);
        _CaptainNameInputText?.DeactivateInputField();
        _Fade?.FadeMeDown();
        FindObject(ObjectNames.TopPanel)?.GetComponent<TopPanel>()?.UpdatePlayerInfoUI();
        Tutorial()?.TutorialAfterName();
    }

    /// <summary>True when the name may be stored; otherwise the guide text says what to change.</summary>
    public bool CheckInputText(string text)
    {
        var refusal = CaptainNameRules.Refusal(text);
        if (refusal == null) return true;
        _GuideText?.SetText(refusal);
        return false;
    }

    Tutorial? Tutorial() => FindObject(ObjectNames.TutorialPanel)?.GetComponent<Tutorial>();
}
