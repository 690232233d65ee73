using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Ui;

/// <summary>
/// The look of a control-scheme choice. The scheme in use is the button that cannot be pressed, so its
/// "greyed" state is drawn as the chosen one: a solid green box; the other scheme is a plain button.
/// </summary>
public static class ControlsOptionLook
{
    static readonly Color Chosen = new(0.28f, 0.72f, 0.36f, 1f);

    public static void Apply(Button option)
    {
        option.NormalColor = Theme.ButtonFace;
        option.PressedColor = Theme.ButtonFace * new Color(0.8f, 0.8f, 0.8f);
        option.DisabledColor = Chosen;
    }
}
