using System.Runtime.InteropServices;

namespace Wanders.Desktop;

/// <summary>Pictures are large and made on many threads, and glibc would keep each thread's high-water mark for good.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;

    private static bool isGlibc;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        isGlibc = true;
        _ = mallopt(MmapThreshold, 256 << 10);
        _ = mallopt(ArenaMax, 2);
    }

    /// <summary>Returns what has been freed: glibc hands back only the top of its heap, and keeps the holes below it.</summary>
    public static void Trim()
    {
        if (isGlibc)
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint keep);
}
