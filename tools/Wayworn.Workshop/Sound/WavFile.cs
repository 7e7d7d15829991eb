/*
 * Writes a 44-byte header and then the interleaved samples as 16-bit integers, creating the folder
 * if needed and replacing an existing file.
 */
using System.Runtime.InteropServices;

namespace Wayworn.Workshop;

/// <summary>Writes 16-bit stereo WAV files.</summary>
public static class WavFile
{
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(short);

    public static void Write(string file, float[] stereo)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        // Full scale maps to 32767 and -32767, so the input must lie within -1 to 1.
        short[] samples = Array.ConvertAll(stereo, sample => (short)MathF.Round(sample * short.MaxValue));
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts what comes after this field: 4 bytes of WAVE, 24 of the fmt chunk and 8 of the
        // data chunk's header, then the samples.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
