using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Player;

/// <summary>The effect templates the player's hull and cannons spawn: bursts, smoke, shields and floating texts.</summary>
static class PlayerEffects
{
    public static GameObject Explosion() => EffectParts.Burst("FX_Explosion", ParticlePreset.Explosion, 2f);

    public static GameObject SmallExplosion()
    {
        var fx = EffectParts.Burst("FX_Cannonball Explosion", ParticlePreset.Explosion, 1.5f);
        var particles = fx.GetComponent<ParticleEffect>()!;
        particles.Burst = 24;
        particles.SpeedMax = 5f;
        return fx;
    }

    public static GameObject Crash() => EffectParts.Burst("FX_Crash", ParticlePreset.Splash, 1.5f);

    public static GameObject SharkBlock() => EffectParts.Burst("FX_Shark Block", ParticlePreset.Splash, 1.5f);

    public static GameObject GhostPuff()
    {
        var fx = EffectParts.Burst("FX_Ghost", ParticlePreset.Sparkle, 2f);
        var particles = fx.GetComponent<ParticleEffect>()!;
        particles.Loop = false;
        particles.Burst = 30;
        particles.ShapeRadius = 6f;
        particles.ColorStart = new Color(0.7f, 0.95f, 1f);
        particles.ColorEnd = new Color(0.7f, 0.95f, 1f, 0f);
        return fx;
    }

    /// <summary>What a gun port shows as it fires: a flash, then a pale cloud of powder smoke rolling off.</summary>
    public static GameObject CannonSmoke()
    {
        var fx = EffectParts.CannonSmoke("FX_Cannon Smoke");
        var smoke = fx.GetComponent<ParticleEffect>()!;
        smoke.Burst = 14;
        (smoke.SizeMin, smoke.SizeMax) = (1.2f, 2f);
        (smoke.SpeedMin, smoke.SpeedMax) = (2.5f, 5f);
        smoke.Drag = 1.6f;
        smoke.ColorStart = new Color(0.86f, 0.85f, 0.82f, 0.85f);
        smoke.ColorEnd = new Color(0.95f, 0.95f, 0.95f, 0f);

        var flash = EffectParts.Child(fx, "FX_Muzzle Flash", ParticlePreset.Explosion);
        flash.Burst = 14;
        flash.Capacity = 16;
        (flash.LifetimeMin, flash.LifetimeMax) = (0.08f, 0.18f);
        (flash.SpeedMin, flash.SpeedMax) = (4f, 9f);
        flash.SpreadAngle = 22f;
        (flash.SizeMin, flash.SizeMax) = (0.9f, 1.6f);
        flash.ColorStart = new Color(1f, 0.95f, 0.6f, 1f);
        flash.ColorEnd = new Color(1f, 0.45f, 0.1f, 0f);
        return fx;
    }

    /// <summary>A clear golden bubble round the whole ship, masts included, while the immortal spell lasts.</summary>
    public static GameObject ImmortalShield() => Shield("FX_Immortal", new Vector3(12f, 17f, 17f), 5f);

    /// <summary>A flash of shield where a barrier stopped a cannonball.</summary>
    public static GameObject Barrier() => Shield("FX_Barrier", new Vector3(3f), 0.8f);

    /// <summary>The blast of the mega bomb ability: a large trigger sphere the hazards act on.</summary>
    public static GameObject MegaBomb()
    {
        var fx = EffectParts.Burst(ObjectNames.MegaBomb, ParticlePreset.Explosion, 1.5f, recyclable: false);
        var particles = fx.GetComponent<ParticleEffect>()!;
        particles.Burst = 72;
        particles.SpeedMax = 18f;
        particles.SizeMax = 2.5f;
        var blast = fx.AddComponent<SphereCollider>();
        blast.Radius = 35f;
        blast.IsTrigger = true;
        fx.AddComponent<Rigidbody>().BodyType = RigidbodyType.Kinematic;
        return EffectParts.WithSound(fx, BattleSounds.MegaBomb.Value);
    }

    /// <summary>The number of a hit, floating up from the ship's canvas.</summary>
    public static GameObject DamageText()
    {
        var obj = new GameObject("Damage Text");
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(220f, 70f);
        var text = obj.AddComponent<Text>();
        text.FontSize = 60f;
        text.RaycastTarget = false;
        text.Styled(new Color(1f, 0.3f, 0.2f), bold: true);
        var rise = AnimationClip.Create("Damage Text Rise", 1f)
            .Position("", (0f, new Vector3(0, 4, 0)), (1f, new Vector3(0, 60, 0)))
            .Alpha("", (0f, 1f), (0.6f, 1f), (1f, 0f));
        obj.AddComponent<CanvasGroup>();
        obj.AddComponent<StackedLabel>(); // two hits close together rise one above the other
        obj.AddComponent<Animation>().AddClip(rise).PlayOnStart = rise.Name;
        obj.AddComponent<EffectLifetime>()._Seconds = 1f;
        obj.AddComponent<Recyclable>(); // a number a hit, many a battle: kept and handed out again
        return obj;
    }

    // The notices start low enough that their rise of 80 ends under the quest banner.
    public static GameObject SailorAlert(string name, Color color) =>
        ScreenNotice(name, "SAILOR", color, new Vector2(0f, 180f), 1.5f);

    public static GameObject CannonBuff() =>
        ScreenNotice("Cannon Buff", "CANNON POWER UP!", new Color(1f, 0.8f, 0.25f), new Vector2(0f, 260f), 2f);

    static GameObject ScreenNotice(string name, string message, Color color, Vector2 position, float seconds)
    {
        // Under the battle UI, so the pause panel and its shade cover a notice frozen by the pause.
        var canvas = UIFactory.CreateCanvas(null, name, sortOrder: -1);
        var text = UIFactory.CreateText(canvas.Transform, name + " Text", message, 52f, new Vector2(700f, 80f));
        text.Styled(color, bold: true);
        text.GetComponent<RectTransform>()!.AnchoredPosition = position;
        var rise = AnimationClip.Create(name + " Rise", seconds)
            .Position(name + " Text", (0f, new Vector3(position, 0)), (seconds, new Vector3(position + new Vector2(0, 80), 0)))
            .Alpha("", (0f, 1f), (seconds * 0.7f, 1f), (seconds, 0f));
        canvas.GameObject.AddComponent<CanvasGroup>();
        canvas.GameObject.AddComponent<Animation>().AddClip(rise).PlayOnStart = rise.Name;
        canvas.GameObject.AddComponent<EffectLifetime>()._Seconds = seconds;
        canvas.GameObject.AddComponent<Recyclable>();
        return canvas.GameObject;
    }


    static GameObject Shield(string name, Vector3 radii, float seconds)
    {
        var fx = new GameObject(name);
        var bubble = new GameObject(name + " Bubble");
        bubble.Transform.SetParent(fx.Transform, worldPositionStays: false);
        bubble.Transform.LocalPosition = new Vector3(0, radii.Y * 0.45f, 0);
        bubble.Transform.LocalScale = radii;
        var shell = MeshRenderer.AddTo(bubble, PlayerMeshes.Bubble.Value, PlayerMeshes.Shield.Value);
        shell.CastShadows = false;
        shell.FadesWhenCovering = true;
        var sparkle = fx.AddComponent<ParticleEffect>();
        sparkle.ApplyPreset(ParticlePreset.Sparkle);
        sparkle.ShapeRadius = radii.X * 0.8f;
        fx.AddComponent<EffectLifetime>()._Seconds = seconds;
        return fx;
    }
}
