using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

/// <summary>Stands in for an enemy ball: the damage it carries.</summary>
internal sealed class TestEnemyCannonball : Component, IEnemyCannonball
{
    public float _Damage = 120f;
    public float Damage => _Damage;
    public bool OverTimeType => false;
}
