using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Aquagenesis.Platform.Sounds;

/// <summary>
/// Keeps the Linux sound library from printing its own errors while the device is looked for: without a sound
/// card it writes dozens of lines to stderr, where the game's one-line notice says all a player needs.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    private const string Library = "libasound.so.2";

    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // A refusal only means the library keeps printing; nothing else depends on it.
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // No ALSA on this machine: nothing will print.
        }
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library's handler is variadic; the fixed arguments are all this one needs to ignore.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
