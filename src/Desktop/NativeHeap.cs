using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>
/// The C allocator that the GL driver and the painting library share. On Linux it keeps what they free for itself, so the
/// pictures of a day that has ended would still count against the game until the allocator happened to need them again.
/// </summary>
static unsafe class NativeHeap
{
    static readonly delegate* unmanaged<nuint, int> trim = Find();

    /// <summary>Hands the freed pages back to the system. Costs a few milliseconds, so call it only as a scene is replaced.</summary>
    public static void GiveBack()
    {
        if (trim != null)
        {
            trim(0);
        }
    }

    static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var function)
            ? (delegate* unmanaged<nuint, int>)function
            : null;
}
