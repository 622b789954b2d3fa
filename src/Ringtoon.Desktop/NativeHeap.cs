using System.Runtime.InteropServices;
using Ringtoon.Engine;

namespace Ringtoon.Desktop;

/// <summary>Tunes the C library's allocator, from which a software renderer takes its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int SpareTopOption = -1;
    private const int OwnMappingOption = -3;
    private const int ArenaCountOption = -8;
    private const int OwnMappingFromBytes = 256 << 10;
    private const int Arenas = 2;

    /// <summary>What every frame takes and frees again stays with the process.</summary>
    private const int SpareTopBytes = 4 << 20;

    /// <summary>
    /// Makes a freed texture go back to the system at once, rather than leave a hole, and lets housekeeping give back what is free
    /// among the small allocations. Only glibc has the switches.
    /// </summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(OwnMappingOption, OwnMappingFromBytes);
        setOption(SpareTopOption, SpareTopBytes);
        setOption(ArenaCountOption, Arenas);
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            Housekeeping.TrimNativeHeap = () => ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
