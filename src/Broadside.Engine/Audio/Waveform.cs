/*
 * Selects how SoundSynth turns a note's phase into samples; Noise ignores phase.
 */
namespace Broadside.Engine;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }
