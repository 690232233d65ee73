using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Scenes;

/// <summary>Makes the start prompt breathe, so the screen reads as waiting for the player.</summary>
public sealed class TitlePrompt : Component
{
    public Graphic? Target;
    public float Rate = 2.6f;
    public float MinAlpha = 0.55f;

    protected override void OnUpdate()
    {
        if (Target == null) return;
        float wave = 0.5f + 0.5f * MathF.Sin((float)Time.UnscaledTime * Rate);
        Target.Color = Target.Color.WithAlpha(MinAlpha + (1f - MinAlpha) * wave);
    }
}
