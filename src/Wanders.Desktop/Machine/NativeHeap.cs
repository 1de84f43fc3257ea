using System.Runtime.InteropServices;

namespace Wanders.Desktop;

/// <summary>Pictures are large and made on many threads, and glibc would keep each thread's high-water mark for good.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = mallopt(MmapThreshold, 256 << 10);
        _ = mallopt(ArenaMax, 2);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
