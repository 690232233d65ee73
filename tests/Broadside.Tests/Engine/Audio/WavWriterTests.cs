using System.Buffers.Binary;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Audio;

public class WavWriterTests
{
    [Fact]
    public void A_recording_cut_off_without_closing_still_names_the_sound_written_up_to_its_last_second()
    {
        using var folder = new TempFolder();
        string path = folder.File("cut.wav");
        var writer = new WavWriter(path, SoundSynth.SampleRate);
        var second = new float[SoundSynth.SampleRate];
        writer.Write(second);
        writer.Write(second);
        writer.Write(second.AsSpan(0, 1000));

        // Read as another program would while the game still holds it (or after it was killed).
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            var header = new byte[44];
            file.ReadExactly(header);
            int data = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(40));
            Assert.InRange(data, 2 * SoundSynth.SampleRate * 2, file.Length - 44);
            Assert.Equal(data + 36, BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(4)));
        }

        writer.Dispose();
        writer.Dispose(); // a signal and the normal end may both close it
        var bytes = File.ReadAllBytes(path);
        Assert.Equal(bytes.Length - 44, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
    }
}
