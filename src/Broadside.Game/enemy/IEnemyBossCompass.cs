using Broadside.Engine;

namespace Broadside.Game;

/// <summary>The compass on "Player Compass": a boss that loads becomes what it points at.</summary>
public interface IEnemyBossCompass
{
    void SetTarget(Transform target);
}
