namespace Broadside.Engine;

/// <summary>The looks a <see cref="ParticleEffect"/> starts from; see <see cref="ParticleEffect.ApplyPreset"/>.</summary>
public enum ParticlePreset { Smoke, Fire, Splash, Explosion, Sparkle }
