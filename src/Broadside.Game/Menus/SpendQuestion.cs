using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// The question before gold or diamonds are spent in the menu: what is bought and its price, with BUY
/// and CANCEL. Only BUY spends. Without the question in the scene, or with it turned off in the
/// settings, the purchase goes ahead at once.
/// </summary>
public sealed class SpendQuestion : Component
{
    public Text? _TitleText;
    public Text? _DetailText;

    [NotCopied] Action? _spend;

    /// <summary>A purchase waits for the answer.</summary>
    public bool IsOpen => _spend != null;

    public string Title => _TitleText?.Value ?? "";

    public static bool Asks(IProfileStore store) => store.GetInt(ProfileKeys.SpendWithoutAsking) != 1;

    /// <summary>Asks before <paramref name="spend"/> runs, naming <paramref name="what"/> and the price.</summary>
    public static void Ask(Component asker, string what, int gold, int diamonds, Action spend)
    {
        bool free = gold <= 0 && diamonds <= 0;
        var question = !free && Asks(asker.Engine.Store) ? asker.Engine.ActiveScene?.FindComponent<SpendQuestion>(includeInactive: true) : null;
        if (question == null)
        {
            spend();
            return;
        }
        question.Open(what, gold, diamonds, spend);
    }

    /// <summary>"1500 GOLD", "30 DIAMONDS", or both joined by "AND".</summary>
    public static string PriceText(int gold, int diamonds)
    {
        string goldText = gold + " GOLD", diamondText = diamonds + (diamonds == 1 ? " DIAMOND" : " DIAMONDS");
        if (gold > 0 && diamonds > 0) return goldText + " AND " + diamondText;
        return diamonds > 0 ? diamondText : goldText;
    }

    void Open(string what, int gold, int diamonds, Action spend)
    {
        _spend = spend;
        if (_TitleText != null) _TitleText.Value = "SPEND " + PriceText(gold, diamonds) + "?";
        if (_DetailText != null) _DetailText.Value = what;
        GameObject.SetActive(true);
        GetComponent<Fade>()?.ShowAtOnce();
    }

    public void OnConfirm()
    {
        var spend = _spend;
        Close();
        spend?.Invoke();
    }

    public void OnCancel() => Close();

    void Close()
    {
        _spend = null;
        GetComponent<Fade>()?.FadeMeDown();
    }
}
