using System.Runtime.InteropServices;

namespace Vornak.Desktop;

/// <summary>
/// Keeps the C heap that the drawing and sound libraries allocate from close to what they hold. Pictures are rasterised
/// on every core at once, and by default each of those threads gets a heap of its own that keeps what it freed, and a
/// large buffer freed once raises the size below which buffers are kept too. A start would hold tens of megabytes of
/// freed pixels.
/// </summary>
internal static class NativeHeap
{
    // The C library's names for its tunables.
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>Freed memory beyond this is handed back, and buffers from this size on are mapped apart.</summary>
    const int Keep = 128 * 1024;

    /// <summary>Call it first, before other threads allocate.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(ArenaMax, 2);
            _ = mallopt(MmapThreshold, Keep);
            _ = mallopt(TrimThreshold, Keep);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    const string Library = "libc.so.6";

    [DllImport(Library)]
    static extern int mallopt(int parameter, int value);

}
