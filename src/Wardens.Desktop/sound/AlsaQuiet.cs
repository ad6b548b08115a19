using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wardens.Desktop.Sound;

/// <summary>
/// Keeps the ALSA library's own complaints (a machine with no sound card prints dozens of them) off the
/// terminal. Without libasound there is nothing to quieten.
/// </summary>
public static unsafe partial class AlsaQuiet
{
    private const string Alsa = "libasound.so.2";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // No ALSA: nothing prints either.
        }
    }

    /// <summary>The library calls its handler with a format and its arguments; the fixed part is all that is read here, and nothing is.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
