namespace Broadside.Game;

/// <summary>The shipyard's ship holder ("Parent Ship"): it shows the ship in use, with its level-up effect, only while the shipyard is the current panel.</summary>
public interface IShipyardDisplay
{
    void SetShipyardShown(bool shown);
}
