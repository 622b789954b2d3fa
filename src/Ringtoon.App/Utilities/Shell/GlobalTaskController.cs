namespace Ringtoon.App.Utilities.Shell;

/// <summary>An app-wide cancellation source: tasks that take its token end when it is disabled.</summary>
internal sealed class GlobalTaskController : Singleton<GlobalTaskController>
{
    public CancellationTokenSource? Cts { get; private set; }

    protected override void OnEnabled() => Cts = new CancellationTokenSource();

    protected override void OnDisabled()
    {
        Cts?.Cancel();
        Cts?.Dispose();
        Cts = null;
    }
}
