using System.Numerics;

namespace Broadside;

/// <summary>
/// Notices when the ship has made no way for a while (held against a shore while circling a ship
/// that lies too close to land), so the bot can give that fight up and sail on as a player would.
/// </summary>
sealed class StallWatch
{
    const float WindowSeconds = 6f;
    const float MinimumWay = 12f;

    Vector3 _from;
    double _since = double.NaN;

    /// <summary>True once the ship has stayed within a small circle for the whole window; then starts a new window.</summary>
    public bool Stalled(Vector3 ship, double now)
    {
        if (double.IsNaN(_since) || Vector2.Distance(new(ship.X, ship.Z), new(_from.X, _from.Z)) > MinimumWay)
        {
            Reset(ship, now);
            return false;
        }
        if (now - _since < WindowSeconds) return false;
        Reset(ship, now);
        return true;
    }

    public void Reset(Vector3 ship, double now)
    {
        _from = ship;
        _since = now;
    }
}
