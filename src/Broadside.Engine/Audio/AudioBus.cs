namespace Broadside.Engine;

/// <summary>The two groups a voice is mixed in, each with its own volume: the music and every other sound.</summary>
public enum AudioBus { Effects, Music }
