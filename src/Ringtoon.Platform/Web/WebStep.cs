namespace Ringtoon.Platform.Web;

/// <summary>Gives one wait on the network a time limit, and turns its many ways of failing into one.</summary>
internal static class WebStep
{
    public static async Task<T> Run<T>(Func<CancellationToken, Task<T>> step, TimeSpan timeout, CancellationToken cancellation)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeout);
        try
        {
            return await step(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new IOException($"The server did not answer within {timeout.TotalSeconds:0.##} s.");
        }
        catch (HttpRequestException failure)
        {
            throw new IOException(failure.GetBaseException().Message, failure);
        }
    }
}
