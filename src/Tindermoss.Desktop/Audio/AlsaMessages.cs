using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tindermoss.Desktop.Audio;

/// <summary>Keeps the sound library's own complaints off the console; a missing sound card is said once in the log.</summary>
internal static unsafe partial class AlsaMessages
{
    /// <summary>Silences the library where it exists; elsewhere does nothing.</summary>
    public static void Quieten()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No sound library at all: nothing to silence.
        }
    }

    // The library passes a format and its arguments after these; a handler that reads none of them may ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
