using System.Runtime.InteropServices;

namespace Dorvane.Desktop;

/// <summary>On a machine without a sound card, Linux's sound library fills the terminal with its search for one.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
