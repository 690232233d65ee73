using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Ui;

/// <summary>The look shared by the game's screens: colours, font sizes and the common sprites.</summary>
public static class Theme
{
    // Colours
    public static readonly Color PanelBackground = new(0.05f, 0.10f, 0.18f, 0.72f);
    public static readonly Color PanelEdge = new(0.95f, 0.78f, 0.35f, 0.9f);
    /// <summary>The battle HUD's cards: dense enough that a ship's bar or number passing behind does not read through.</summary>
    public static readonly Color HudPanel = new(0.06f, 0.11f, 0.19f, 0.9f);
    /// <summary>A panel nothing behind may read through (reward cards over the result screen).</summary>
    public static readonly Color PanelSolid = new(0.06f, 0.11f, 0.19f, 1f);
    public static readonly Color TextPrimary = new(0.98f, 0.96f, 0.90f);
    public static readonly Color TextMuted = new(0.70f, 0.80f, 0.90f);
    public static readonly Color Accent = new(1.00f, 0.80f, 0.25f);
    public static readonly Color Gold = new(1.00f, 0.76f, 0.18f);
    public static readonly Color GoldDark = new(0.72f, 0.48f, 0.06f);
    public static readonly Color Diamond = new(0.45f, 0.90f, 1.00f);
    public static readonly Color DiamondDark = new(0.15f, 0.55f, 0.85f);
    public static readonly Color BarBack = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Health = new(0.32f, 0.86f, 0.36f);
    public static readonly Color HealthDamaged = new(0.96f, 0.42f, 0.20f);
    public static readonly Color Crew = new(0.36f, 0.70f, 1.00f);
    public static readonly Color SignDark = Color.Black;
    public static readonly Color Alert = new(0.72f, 0.12f, 0.10f, 0.88f);
    public static readonly Color BossAlert = new(0.42f, 0.04f, 0.08f, 0.92f);
    public static readonly Color WaveAlert = new(0.08f, 0.34f, 0.64f, 0.90f);
    public static readonly Color RelicAlert = new(0.58f, 0.40f, 0.08f, 0.92f);
    public static readonly Color Success = new(0.28f, 0.72f, 0.36f, 0.92f);
    public static readonly Color ButtonFace = new(0.10f, 0.22f, 0.36f, 0.88f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    // Font sizes, in canvas units of the 1920×1080 layout
    public const float SmallFont = 24f;
    public const float BodyFont = 30f;
    public const float TitleFont = 40f;
    public const float ScoreFont = 56f;
    public const float BannerFont = 64f;
    public const float HeroFont = 96f;

    // Shared sprites
    public static readonly Sprite Rounded = Sprite.Rounded("Rounded", 0.35f);
    public static readonly Sprite Pill = Sprite.Rounded("Pill", 1f);
    public static readonly Sprite Circle = Sprite.Circle("Circle");
    public static readonly Sprite Ring = Sprite.Ring("Ring", 0.18f);
    public static readonly Sprite Square = new("Square");
}
