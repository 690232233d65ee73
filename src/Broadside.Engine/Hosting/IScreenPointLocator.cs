using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// An engine system that can tell where on the screen a player would press to hit an object (a UI
/// element's centre, a collider's projection), so tests and bots press objects by name as a player does.
/// </summary>
public interface IScreenPointLocator
{
    bool TryLocate(GameObject target, out Vector2 screenPoint);
}
