using System.Runtime.InteropServices;

namespace Haldimere;

/// <summary>
/// Hands memory that the graphics driver has freed back to the system. The C allocator otherwise keeps the pages of
/// freed copies of meshes, pictures and render targets for itself, so the game would stay as large as its busiest view.
/// </summary>
static partial class FreedMemory
{
    static bool isAvailable = OperatingSystem.IsLinux();

    public static void Return()
    {
        if (!isAvailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which may give back memory of its own accord.
            isAvailable = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint padding);
}
