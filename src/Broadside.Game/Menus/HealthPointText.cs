using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>A hull's "HP 850/1200" label, rebuilt only when one of the whole numbers it shows changes.</summary>
public struct HealthPointText
{
    int _health, _max;
    bool _shown;

    public void Show(Text? text, float health, float max)
    {
        if (text == null) return;
        int shownHealth = (int)MathF.Floor(health), shownMax = (int)MathF.Floor(max);
        if (_shown && shownHealth == _health && shownMax == _max) return;
        (_shown, _health, _max) = (true, shownHealth, shownMax);
        text.Value = "HP " + shownHealth + "/" + shownMax;
    }
}
