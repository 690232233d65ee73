namespace Broadside.Engine;

/// <summary>A named state of a state machine: the clip it plays (none for an empty state) and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    internal AnimatorTransition[] TransitionArray = Array.Empty<AnimatorTransition>();

    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float Speed { get; }
    public IReadOnlyList<AnimatorTransition> Transitions => TransitionArray;

    public override string ToString() => Name;
}
