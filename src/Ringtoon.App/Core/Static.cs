namespace Ringtoon.App.Core;

/// <summary>The process-wide flags that link the start-up page, the scene loader and the app-open advert.</summary>
internal static class Static
{
    static Static() => RunState.OnReset(() => (IsColdStartup, IsUseNewLoading, IsInGame) = (false, false, false));

    /// <summary>Sends the scene loader down its fast path; only ever cleared.</summary>
    public static bool IsColdStartup { get; set; }

    /// <summary>The start-up page has done the waiting, so the scene loader takes its fast path.</summary>
    public static bool IsUseNewLoading { get; set; }

    /// <summary>The main scene has started.</summary>
    public static bool IsInGame { get; set; }
}
