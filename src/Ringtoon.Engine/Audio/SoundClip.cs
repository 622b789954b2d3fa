using System.Buffers.Binary;
using System.Collections.Concurrent;
using NVorbis;

namespace Ringtoon.Engine.Audio;

/// <summary>A packaged Ogg Vorbis sound. Its length is known at once; its samples are decoded in the background.</summary>
public sealed class SoundClip
{
    private const int SamplesPerRead = 4096;

    // Clips never change, so they outlive a run and are decoded once in a process.
    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = [];

    private readonly int _channels;
    private readonly short[] _samples;
    private volatile int _decoded;

    private SoundClip(string name, byte[] file)
    {
        Name = name;
        (_channels, SampleRate, SampleCount) = ReadFormat(name, file);
        _samples = new short[SampleCount * _channels];
        Decoding = Task.Run(() => Logbook.Guard(Decode, file));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    internal int SampleRate { get; }

    internal int SampleCount { get; }

    /// <summary>How many samples can be read so far.</summary>
    internal int Decoded => _decoded;

    internal Task Decoding { get; }

    internal Vector2 this[int index] => new Vector2(_samples[index * _channels], _samples[(index + 1) * _channels - 1]) / short.MaxValue;

    /// <summary>The clip in audio/<paramref name="name"/>.ogg.</summary>
    public static SoundClip Load(string name) =>
        Loaded.GetOrAdd(name, static name => new SoundClip(name, File.ReadAllBytes(AssetFiles.PathOf($"audio/{name}.ogg"))));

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
            var buffer = new float[SamplesPerRead * _channels];
            var filled = 0;
            while (Math.Min(reader.ReadSamples(buffer), _samples.Length - filled) is > 0 and var count)
            {
                for (var i = 0; i < count; i++)
                    _samples[filled++] = (short)(buffer[i] * short.MaxValue);
                _decoded = filled / _channels;
            }
        }
        finally
        {
            // What a damaged file withholds plays as silence, so no voice waits for it.
            _decoded = SampleCount;
        }
    }
}
