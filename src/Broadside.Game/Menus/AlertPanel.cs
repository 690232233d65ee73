/*
 * Fills whichever of the two labels are set, then leaves the timing to the Fade on the same
 * object, adding one only if none is there yet.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>A timed notice: two texts, faded in, held, faded out.</summary>
public sealed class AlertPanel : Component
{
    public Text? _HeadText;
    public Text? _DescriptionText;

    public void ShowAlertPanel(string head, string description, float seconds)
    {
        if (_HeadText != null) _HeadText.Value = head;
        if (_DescriptionText != null) _DescriptionText.Value = description;
        (GetComponent<Fade>() ?? GameObject.AddComponent<Fade>()).FadeMeUptoDown(seconds);
    }
}
