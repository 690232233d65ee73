namespace Broadside.Engine;

/// <summary>Where a finished block of the mix goes: the sound device, a WAV file.</summary>
public interface IAudioSink
{
    /// <summary>
    /// For a device: how many frames it needs now to keep its queue full (it sets the pace of the mix).
    /// A file or anything else that takes whatever comes returns −1, and the mix then follows real time.
    /// </summary>
    int FramesWanted { get; }

    /// <summary>Takes one block of mono samples, already limited to below full scale.</summary>
    void Write(ReadOnlySpan<float> block);
}
