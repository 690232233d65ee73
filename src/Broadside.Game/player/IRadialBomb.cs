namespace Broadside.Game;

/// <summary>The blast a bomb ball leaves where it lands; it takes the ball's damage.</summary>
public interface IRadialBomb
{
    void SetDamage(float damage);
}
