using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// Removes a short-lived object after its time. An enemy bullet that lives its whole time was dodged,
/// and the dodge is worth 50 points.
/// </summary>
public sealed class AutoDestory : Component
{
    public const string EnemyBulletTag = Tags.EnemyBullet;
    public const int DodgeScore = 50;

    public float _TimeToDestroy = 2f;

    protected override void OnStart() => StartTask(DestroyAfterTime());

    // A timer riding on a recycled ball counts again in the ball's next flight.
    protected override bool StartsAgainWhenRecycled => true;

    IEnumerator DestroyAfterTime()
    {
        yield return Wait.Seconds(_TimeToDestroy);
        // Once the battle is over its score has been graded and saved: a late dodge would show a score the stage never kept.
        if (GameObject.CompareTag(EnemyBulletTag) && !Engine.Battle()._GameEnd)
        {
            var battle = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
            if (battle != null) battle._Score += DodgeScore;
        }
        // A part of a recycled copy is switched off instead, so the copy comes back whole.
        if (GameObject.GetComponent<Recyclable>() == null && Recyclable.IsRecycledCopy(GameObject)) GameObject.SetActive(false);
        else Destroy(GameObject);
    }
}
