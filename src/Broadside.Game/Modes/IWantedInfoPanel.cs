namespace Broadside.Game.Modes;

/// <summary>The pop-up of a stage's wanted fight ("Wanted Info Panel"), which the wanted badges of the campaign map open.</summary>
public interface IWantedInfoPanel
{
    void CallWantedInfoPanel(int wantedNumber);
}
