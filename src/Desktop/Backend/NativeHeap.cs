using System.Runtime.InteropServices;

namespace Vellimo.Desktop;

/// <summary>The C library's heap, where the graphics driver keeps its copies of textures under a software renderer.</summary>
internal static partial class NativeHeap
{
    /// <summary>Returns the heap's free pages to the system (glibc only; elsewhere nothing happens).</summary>
    public static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
