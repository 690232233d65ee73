/*
 * Keeps the crew count and everything that depends on it in step. Gains and losses both end in
 * OnCrewChanged, which resets the sailing speed, the crew display and the cannonballs, so a new
 * way to change _Sailor must call it too.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

public sealed partial class Player
{
    public void IncreaseSailor(float sailorAdded)
    {
        // The sum is tested before the cap: 95 sailors plus 10 make 105 and spawn the buff.
        float old = _Sailor, joined = old + sailorAdded;
        // Crossing 100 or 200 sailors powers the cannons up, even with a full crew.
        if ((old <= 100 && joined >= 100) || (old <= 200 && joined >= 200)) Spawn(_CannonBuff);
        if (_Sailor >= _MaxSailor) return;

        _Sailor = MathF.Min(joined, _MaxSailor);
        ShowSailorAlert(_SailorIncreaseAlertPanel, "SAILOR +" + sailorAdded);
        OnCrewChanged();
    }

    public void DecreaseSailor(float sailorDead)
    {
        if (_Sailor <= 0) return;
        _Sailor = MathF.Max(_Sailor - sailorDead, 0);
        ShowSailorAlert(_SailorDecreaseAlertPanel, "SAILOR -" + sailorDead);
        OnCrewChanged();
    }

    /// <summary>A crew below full strength sails at 70 % plus 30 % of the crew's share of the full speed.</summary>
    void OnCrewChanged()
    {
        // Starts from the original speed, so repeated changes don't compound: 150 of 300 sailors
        // give 0.85 of it. Any other change to _Speed is overwritten.
        if (_PlayerMoving != null)
            _PlayerMoving._Speed = _PlayerMoving._OriginalSpeed * (0.7f + 0.3f * _Sailor / _MaxSailor);
        UpdateSailorUI();
        _cannons?.ChangeCannonball();
    }

    void UpdateSailorUI()
    {
        if (_SailorBar != null) _SailorBar.FillAmount = _MaxSailor > 0 ? _Sailor / _MaxSailor : 0f;
        // The limits are exclusive: 100 sailors light no sign, 250 light two.
        SetSign(_CannonPowerSign1, _Sailor > 100);
        SetSign(_CannonPowerSign2, _Sailor > 200);
        SetSign(_CannonPowerSign3, _Sailor > 300);
    }

    static void SetSign(Image? sign, bool lit)
    {
        if (sign != null) sign.Color = lit ? Color.White : Color.Black;
    }

    void ShowSailorAlert(GameObject? template, string message)
    {
        var alert = Spawn(template);
        var text = alert?.GetComponentInChildren<Text>(includeInactive: true);
        if (text != null) text.Value = message;
    }

    GameObject? Spawn(GameObject? template) => template == null ? null : Instantiate(template);
}
