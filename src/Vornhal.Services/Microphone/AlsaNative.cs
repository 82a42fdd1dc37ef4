using System.Runtime.InteropServices;

namespace Vornhal.Services.Microphone;

/// <summary>The few calls of the ALSA library (libasound) a capture needs, on Linux.</summary>
internal static partial class AlsaNative
{
    public const string Library = "libasound.so.2";
    public const int StreamCapture = 1;
    public const int OpenNonBlocking = 1;
    public const int FormatSigned16LittleEndian = 2;
    public const int FormatFloatLittleEndian = 14;
    public const int AccessReadWriteInterleaved = 3;

    [LibraryImport(Library, EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(out nint pcm, string name, int stream, int mode);

    [LibraryImport(Library, EntryPoint = "snd_pcm_nonblock")]
    public static partial int NonBlock(nint pcm, int nonblock);

    [LibraryImport(Library, EntryPoint = "snd_pcm_set_params")]
    public static partial int SetParams(nint pcm, int format, int access, uint channels, uint rate, int softResample, uint latencyMicroseconds);

    [LibraryImport(Library, EntryPoint = "snd_pcm_start")]
    public static partial int StartStream(nint pcm);

    [LibraryImport(Library, EntryPoint = "snd_pcm_wait")]
    public static partial int Wait(nint pcm, int timeoutMilliseconds);

    [LibraryImport(Library, EntryPoint = "snd_pcm_readi")]
    public static unsafe partial nint ReadInterleaved(nint pcm, void* buffer, nuint frames);

    [LibraryImport(Library, EntryPoint = "snd_pcm_recover")]
    public static partial int Recover(nint pcm, int error, int silent);

    [LibraryImport(Library, EntryPoint = "snd_pcm_close")]
    public static partial int Close(nint pcm);

    /// <summary>Where the library reports its own errors (by default printed to the terminal). The handler the
    /// library calls takes more arguments after the format; ours reads none of them.</summary>
    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    public static unsafe partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    [LibraryImport(Library, EntryPoint = "snd_strerror")]
    public static partial nint ErrorText(int error);

    /// <summary>Whether the library is on this machine at all.</summary>
    public static bool Present() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);
}
