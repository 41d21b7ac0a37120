using System.Runtime.InteropServices;

namespace Tramello.Desktop;

/// <summary>The C library's heap, from which pictures get their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>Linux's would keep, for each thread, as much as that thread's largest pictures ever needed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var set))
        {
            _ = ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
        }
    }
}
