using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Keeps the C heap's freed memory in the process on glibc. The GL driver frees and allocates the
/// same few megabytes around every batch flush; by default glibc hands the freed top of the heap
/// back to the kernel (brk) each time and the next frame faults it in again, page by page, which
/// cost more of the main thread than issuing the drawing. The frame's peak is reached every frame
/// anyway, so keeping it costs no more memory than the game already uses.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1; // M_TRIM_THRESHOLD
    private const int TopPad = -2; // M_TOP_PAD
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD

    private const int KeptBytes = 16 << 20;
    private const int PaddingBytes = 1 << 20;

    // Blocks above this come from the heap too (and are kept), not from a fresh mapping each time.
    private const int MappedAbove = 8 << 20;

    private static readonly Lazy<bool> isGlibc = new(() => OperatingSystem.IsLinux() &&
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "gnu_get_libc_version", out _));

    /// <summary>Call once, before the window opens; does nothing off glibc.</summary>
    public static void KeepFreedMemory(Log log)
    {
        if (!isGlibc.Value)
        {
            return; // another C library: its own heap policy
        }
        if (Mallopt(TrimThreshold, KeptBytes) == 0 || Mallopt(TopPad, PaddingBytes) == 0 ||
            Mallopt(MmapThreshold, MappedAbove) == 0)
        {
            log.Info("glibc refused a heap setting; freed GL memory may go back to the kernel every frame.");
        }
    }

    /// <summary>
    /// Hands every arena's free pages back to the kernel at once, the kept top too (glibc only):
    /// for after a run of work whose memory is not needed again, such as rasterising art.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (isGlibc.Value)
        {
            _ = MallocTrim(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
