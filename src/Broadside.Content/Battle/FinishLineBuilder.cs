using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Battle;

/// <summary>
/// The "Destination Line" across the route at the end of the voyage: the buoy gate the player sees and
/// the trigger that calls the stage's boss (or, for a plain line, ends the battle) when the ship sails in.
/// </summary>
public static class FinishLineBuilder
{
    public const string Name = ObjectNames.DestinationLine;
    const float TriggerHeight = 60f;
    const float TriggerDepth = 8f;

    /// <summary>One gate mesh per width of mission area, built once.</summary>
    static readonly Dictionary<float, Mesh> Gates = [];

    static readonly Lazy<AudioClip> BossComing = new(() => SoundSynth.Mix("Boss Coming",
        SoundSynth.Sweep("Boss Horn", 110f, 82f, 1.6f, Waveform.Saw, volume: 0.45f),
        SoundSynth.Tone("Boss Drum", 55f, 1.2f, Waveform.Sine, volume: 0.6f)));

    public static GameObject Build(Scene scene, float z, float halfWidth, bool isBossLine = true)
    {
        var line = scene.CreateObject(Name);
        line.Transform.LocalPosition = new Vector3(0f, 0f, z);

        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, TriggerHeight * 0.5f - 10f, 0f);
        trigger.Size = new Vector3(halfWidth * 2f, TriggerHeight, TriggerDepth);

        line.AddComponent<AudioSource>().PlayOnAwake = false;
        var finish = line.AddComponent<FinishLine>();
        finish._IsBossLine = isBossLine;
        finish._BossComing = BossComing.Value;

        var gate = scene.CreateObject("Finish Line Gate", line.Transform);
        MeshRenderer.AddTo(gate, Gate(halfWidth), SceneryMaterials.Land);
        return line;
    }

    static Mesh Gate(float halfWidth)
    {
        lock (Gates)
        {
            if (!Gates.TryGetValue(halfWidth, out var mesh)) Gates[halfWidth] = mesh = FinishLineMesh.Build(halfWidth);
            return mesh;
        }
    }
}
