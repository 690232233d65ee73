using System.Numerics;

namespace Broadside;

/// <summary>
/// Notices when the ship has made no way for a while (held against a shore while circling a ship
/// that lies too close to land), so the bot can give that fight up and sail on as a player would.
/// A ship rocking back and forth against two hulls leaves the small circle now and then without
/// getting anywhere: a longer watch over a wider circle catches that too.
/// </summary>
public sealed class StallWatch
{
    readonly Window _short = new(6f, 12f), _long = new(20f, 40f);

    /// <summary>True once the ship has stayed within either window's circle for its whole time; then both start anew.</summary>
    public bool Stalled(Vector3 ship, double now)
    {
        bool stalled = _short.Held(ship, now) | _long.Held(ship, now);
        if (stalled) Reset(ship, now);
        return stalled;
    }

    public void Reset(Vector3 ship, double now)
    {
        _short.Reset(ship, now);
        _long.Reset(ship, now);
    }

    sealed class Window(float seconds, float way)
    {
        Vector3 _from;
        double _since = double.NaN;

        public bool Held(Vector3 ship, double now)
        {
            if (double.IsNaN(_since) || Vector2.Distance(new(ship.X, ship.Z), new(_from.X, _from.Z)) > way)
            {
                Reset(ship, now);
                return false;
            }
            return now - _since >= seconds;
        }

        public void Reset(Vector3 ship, double now)
        {
            _from = ship;
            _since = now;
        }
    }
}
