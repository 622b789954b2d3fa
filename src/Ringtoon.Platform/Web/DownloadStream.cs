/*
 * Wraps a reply's body as a stream that can only be read forwards, with a time limit on each read.
 * The reading methods meet in the Memory overload, which hands the body's read to WebStep.Run, so
 * a stall surfaces as an IOException while the caller's own cancellation stays a cancellation.
 */
namespace Ringtoon.Platform.Web;

/// <summary>A reply's body as it arrives. Only a waiting read counts towards the time limit, so the reader may pause at will.</summary>
internal sealed class DownloadStream(Stream body, TimeSpan timeout) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        new(WebStep.Run(token => body.ReadAsync(buffer, token).AsTask(), timeout, cancellationToken));

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    /// <summary>
    /// Blocks the calling thread until the read ends; GetResult throws the IOException itself, not
    /// wrapped in an AggregateException.
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // This stream owns the body, so whoever opened the download has only this to dispose.
        if (disposing)
            body.Dispose();
        base.Dispose(disposing);
    }
}
