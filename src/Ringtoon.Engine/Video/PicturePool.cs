namespace Ringtoon.Engine.Video;

/// <summary>
/// The buffers that videos decode their pictures into. A picture weighs megabytes, which the collector would leave lying about long
/// after a call, so each is handed on from one video to the next, and each is exactly as long as its pictures.
/// </summary>
/// <remarks>Any thread may rent and return. Once no picture has been asked for in a while, the spare ones go.</remarks>
internal sealed class PicturePool(int spares)
{
    /// <summary>What two videos at once, a call's footage and the user's own camera, hold between them.</summary>
    public static readonly PicturePool Shared = new(2 * (BufferedPlayback.PicturesAhead + 1));

    private static readonly TimeSpan KeptWhileIdle = TimeSpan.FromSeconds(30);

    private readonly Lock _gate = new();
    private readonly List<byte[]> _spare = [];
    private long _lastRented = Environment.TickCount64;
    private int _made;

    /// <summary>How many buffers it has had to make, over the whole process.</summary>
    public int Made => Volatile.Read(ref _made);

    public byte[] Rent(int length)
    {
        lock (_gate)
        {
            _lastRented = Environment.TickCount64;
            var index = _spare.FindIndex(pixels => pixels.Length == length);
            if (index >= 0)
            {
                var pixels = _spare[index];
                _spare.RemoveAt(index);
                return pixels;
            }
        }

        Interlocked.Increment(ref _made);
        return GC.AllocateUninitializedArray<byte>(length);
    }

    /// <summary>Keeps a buffer for the next video; when the pool is full, the one that waited longest goes.</summary>
    public void Return(byte[] pixels)
    {
        lock (_gate)
        {
            if (_spare.Count == spares)
                _spare.RemoveAt(0);

            _spare.Add(pixels);
        }
    }

    /// <summary>Lets the spares go once nothing has been rented for a while; cheap enough for every frame.</summary>
    public void LetGoIfIdle()
    {
        if (Environment.TickCount64 - Volatile.Read(ref _lastRented) < KeptWhileIdle.TotalMilliseconds)
            return;

        lock (_gate)
            _spare.Clear();
    }
}
