using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlecay.Desktop;

/// <summary>Linux's sound library, which prints a page of errors on a computer that merely has no sound card.</summary>
internal static unsafe class Alsa
{
    public static void SilenceErrors()
    {
        // The library is never freed, so Raylib is given this same copy when it loads it.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
