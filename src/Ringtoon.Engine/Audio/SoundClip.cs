using System.Buffers.Binary;
using System.Collections.Concurrent;
using NVorbis;

namespace Ringtoon.Engine.Audio;

/// <summary>A packaged Ogg Vorbis sound. Its length is known at once; its samples are decoded in the background.</summary>
/// <remarks>A short clip is decoded whole. A long one, such as a music loop, keeps only its file and is decoded as it plays.</remarks>
public sealed class SoundClip
{
    private const int SamplesPerRead = 4096;

    // Decoded whole, a long clip such as a music loop would hold megabytes for the whole run, while only a moment of it is heard at once.
    private const float LongestDecodedWhole = 10;

    // Clips never change, so they outlive a run and are decoded once in a process.
    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = [];

    private readonly short[]? _samples;
    private volatile int _decoded;

    private SoundClip(string name, byte[] file, (int Channels, int SampleRate, int SampleCount) format, bool streamed)
    {
        Name = name;
        (Channels, SampleRate, SampleCount) = format;
        if (streamed)
        {
            File = file;
            _decoded = SampleCount;
            Decoding = Task.CompletedTask;
            return;
        }

        _samples = new short[SampleCount * Channels];
        Decoding = Task.Run(() => Logbook.Guard(Decode, file));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    internal int SampleRate { get; }

    internal int SampleCount { get; }

    internal int Channels { get; }

    /// <summary>The file of a clip that is decoded as it plays, through a <see cref="ClipStream"/>; null for one decoded whole.</summary>
    internal byte[]? File { get; }

    internal bool IsStreamed => File is not null;

    /// <summary>How many samples can be read so far.</summary>
    internal int Decoded => _decoded;

    internal Task Decoding { get; }

    internal Vector2 this[int index] => Frame(_samples, index, Channels);

    /// <summary>The clip in audio/<paramref name="name"/>.ogg.</summary>
    public static SoundClip Load(string name) =>
        Loaded.GetOrAdd(name, static name => Read(name, System.IO.File.ReadAllBytes(AssetFiles.PathOf($"audio/{name}.ogg"))));

    /// <param name="streamed">Whether to decode it as it plays; by default only a long clip is.</param>
    internal static SoundClip Read(string name, byte[] file, bool? streamed = null)
    {
        var format = ReadFormat(name, file);
        return new SoundClip(name, file, format, streamed ?? format.SampleCount > LongestDecodedWhole * format.SampleRate);
    }

    /// <summary>The left and the right of one sample out of interleaved channels: the first and the last.</summary>
    internal static Vector2 Frame(ReadOnlySpan<short> samples, int index, int channels) =>
        new Vector2(samples[index * channels], samples[(index + 1) * channels - 1]) / short.MaxValue;

    /// <summary>Stores decoded samples as they are kept.</summary>
    internal static void Quantise(ReadOnlySpan<float> decoded, Span<short> samples)
    {
        for (var i = 0; i < decoded.Length; i++)
            samples[i] = (short)(decoded[i] * short.MaxValue);
    }

    public override string ToString() => Name;

    // Opening a decoder takes milliseconds, while these three numbers stand at fixed places in the first and the last page.
    private static (int Channels, int SampleRate, int SampleCount) ReadFormat(string name, ReadOnlySpan<byte> file)
    {
        const int ChannelsOffset = 11, RateOffset = 12, PositionOffset = 6;
        var header = file.IndexOf("\u0001vorbis"u8);
        var lastPage = file.LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage <= header)
            throw new InvalidDataException($"The sound \"{name}\" is not Ogg Vorbis.");
        return (
            file[header + ChannelsOffset],
            BinaryPrimitives.ReadInt32LittleEndian(file[(header + RateOffset)..]),
            (int)BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + PositionOffset)..]));
    }

    private void Decode(byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            var buffer = new float[SamplesPerRead * Channels];
            var filled = 0;
            while (Math.Min(reader.ReadSamples(buffer), _samples!.Length - filled) is > 0 and var count)
            {
                Quantise(buffer.AsSpan(0, count), _samples.AsSpan(filled));
                filled += count;
                _decoded = filled / Channels;
            }
        }
        finally
        {
            // What a damaged file withholds plays as silence, so no voice waits for it.
            _decoded = SampleCount;
        }
    }
}
