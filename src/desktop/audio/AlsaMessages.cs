using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Musterfield.Desktop;

/// <summary>Without a sound card, Linux's sound library prints a page of complaints that would bury our own.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
