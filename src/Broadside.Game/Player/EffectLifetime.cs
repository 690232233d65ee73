using Broadside.Engine;

namespace Broadside.Game.Player;

/// <summary>
/// Removes a spawned effect (smoke, a splash, a floating number) once it has played out. A recycled effect
/// is enabled again for each new life, and its time starts again then.
/// </summary>
public sealed class EffectLifetime : Component
{
    public float _Seconds = 3f;
    [NotCopied] bool _started;

    protected override void OnStart()
    {
        _started = true;
        Destroy(GameObject, _Seconds);
    }

    protected override void OnEnable()
    {
        if (_started) Destroy(GameObject, _Seconds);
    }
}
