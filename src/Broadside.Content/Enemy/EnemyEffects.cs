using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Enemy;

/// <summary>
/// The templates an enemy hull spawns: its sinking blast with smoke and spray, its floating damage number and its
/// muzzle smoke, and the balls it fires. One set serves every hull of a battle, so the recycled copies of each are
/// shared by all of them.
/// </summary>
sealed record EnemyEffects(GameObject Explosion, GameObject DamageText, GameObject? Item, GameObject? GoldDrop, GameObject CannonSmoke,
    GameObject Ball, GameObject Bomb, GameObject?[] SpecialBalls)
{
    public static EnemyEffects Shared(GameObject? item, GameObject? goldDrop) =>
        new(SinkingBlast(), DamageNumber(), item, goldDrop, EnemyCannonballTemplates.CannonSmoke(),
            EnemyCannonballTemplates.Ordinary(), EnemyCannonballTemplates.Bomb(), EnemyCannonballTemplates.Specials());

    /// <summary>A fireball with a column of smoke and a ring of spray thrown up from the water.</summary>
    static GameObject SinkingBlast()
    {
        var fx = EffectParts.Burst("FX_Enemy Explosion", ParticlePreset.Explosion, 4f);
        var fire = fx.GetComponent<ParticleEffect>()!;
        fire.Burst = 60;
        fire.SpeedMax = 14f;
        fire.SizeMax = 3f;

        var smoke = EffectParts.Child(fx, "FX_Enemy Wreck Smoke", ParticlePreset.Smoke, new Vector3(0, 4, 0));
        smoke.Loop = false;
        smoke.Duration = 2.5f;
        smoke.ShapeRadius = 6f;
        smoke.SizeMax = 6f;

        var splash = EffectParts.Child(fx, "FX_Enemy Wreck Splash", ParticlePreset.Splash, Vector3.Zero);
        splash.Burst = 48;
        splash.ShapeRadius = 10f;
        return fx;
    }

    static GameObject DamageNumber()
    {
        var obj = new GameObject("Enemy Damage Text");
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(220f, 70f);
        var text = obj.AddComponent<Text>();
        text.FontSize = 60f;
        text.RaycastTarget = false;
        text.Styled(new Color(1f, 0.86f, 0.3f), bold: true);
        var rise = AnimationClip.Create("Enemy Damage Text Rise", 1f)
            .Position("", (0f, new Vector3(0, 4, 0)), (1f, new Vector3(0, 70, 0)))
            .Alpha("", (0f, 1f), (0.6f, 1f), (1f, 0f));
        obj.AddComponent<CanvasGroup>();
        obj.AddComponent<StackedLabel>(); // numbers of hits close together rise one above the other
        obj.AddComponent<Animation>().AddClip(rise).PlayOnStart = rise.Name;
        obj.AddComponent<EffectLifetime>()._Seconds = 1f;
        obj.AddComponent<Recyclable>(); // a number a hit, many a battle: kept and handed out again
        return obj;
    }
}
