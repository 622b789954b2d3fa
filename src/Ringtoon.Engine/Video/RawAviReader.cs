using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Ringtoon.Engine.Video;

/// <summary>Takes apart what the decoder writes: raw pictures and samples in AVI, the plainest way to send both down one pipe.</summary>
internal static class RawAviReader
{
    private const int ChunkHeader = 8;
    private const int ListKind = 4;
    private const int WidthInMainHeader = 32;
    private const int HeightInMainHeader = 36;

    /// <summary>Hands every picture and sample to a playback, until the stream ends.</summary>
    public static void Read(Stream source, BufferedPlayback playback)
    {
        Span<byte> header = stackalloc byte[ChunkHeader];
        byte[] scratch = [];
        var (width, height) = (0, 0);
        while (source.ReadAtLeast(header, ChunkHeader, throwOnEndOfStream: false) == ChunkHeader)
        {
            var id = header[..4];
            var size = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            if (id.SequenceEqual("00dc"u8))
            {
                if (size == 0)
                    playback.RepeatPicture();
                else
                    playback.AddPicture(source, width, height);

                // A picture of an odd width and height has an odd length, and a byte of padding.
                if (size % 2 == 1)
                    source.ReadExactly(header[..1]);

                continue;
            }

            // A list's chunks follow its kind, so stepping over the kind enters it. Other chunks are padded to an even length.
            var length = id.SequenceEqual("RIFF"u8) || id.SequenceEqual("LIST"u8) ? ListKind : size + size % 2;
            if (scratch.Length < length)
                scratch = new byte[length];

            var body = scratch.AsSpan(0, length);
            source.ReadExactly(body);
            if (id.SequenceEqual("01wb"u8))
            {
                playback.AddSound(MemoryMarshal.Cast<byte, float>(body));
            }
            else if (id.SequenceEqual("avih"u8))
            {
                width = BinaryPrimitives.ReadInt32LittleEndian(body[WidthInMainHeader..]);
                height = BinaryPrimitives.ReadInt32LittleEndian(body[HeightInMainHeader..]);
            }
        }
    }
}
