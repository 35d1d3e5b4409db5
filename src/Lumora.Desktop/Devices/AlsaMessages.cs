using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Keeps Linux's sound library from writing to the terminal. On a machine with no sound card it prints lines that look like a
/// crash, while the game only plays silently, which its log says already.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    /// <summary>Call before the audio is opened. Where the library is missing there is nothing to silence.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library's handler also takes the format's arguments; on the platforms it runs on, leaving them unread is harmless.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
