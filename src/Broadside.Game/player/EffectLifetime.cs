using Broadside.Engine;

namespace Broadside.Game;

/// <summary>Removes a spawned effect (smoke, a splash, a floating number) once it has played out.</summary>
public sealed class EffectLifetime : Component
{
    public float _Seconds = 3f;

    protected override void OnStart() => Destroy(GameObject, _Seconds);
}
