using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vornhal.Services.Microphone;

/// <summary>
/// The system's wave input (winmm) on Windows: the few calls a capture needs, with blittable structures laid
/// out as the system's headers declare them. Every call answers an MMRESULT (0 is success).
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WaveInNative
{
    public const string Library = "winmm.dll";
    public const uint WaveMapper = unchecked((uint)-1);
    public const uint CallbackEvent = 0x0005_0000;

    [LibraryImport(Library, EntryPoint = "waveInGetNumDevs")]
    public static partial uint GetNumDevs();

    [LibraryImport(Library, EntryPoint = "waveInOpen")]
    public static partial uint Open(out nint wave, uint deviceId, in WaveFormat format, nint callback, nint instance, uint flags);

    [LibraryImport(Library, EntryPoint = "waveInPrepareHeader")]
    public static partial uint PrepareHeader(nint wave, nint header, uint size);

    [LibraryImport(Library, EntryPoint = "waveInUnprepareHeader")]
    public static partial uint UnprepareHeader(nint wave, nint header, uint size);

    [LibraryImport(Library, EntryPoint = "waveInAddBuffer")]
    public static partial uint AddBuffer(nint wave, nint header, uint size);

    [LibraryImport(Library, EntryPoint = "waveInStart")]
    public static partial uint Start(nint wave);

    [LibraryImport(Library, EntryPoint = "waveInReset")]
    public static partial uint Reset(nint wave);

    [LibraryImport(Library, EntryPoint = "waveInClose")]
    public static partial uint Close(nint wave);

    [LibraryImport(Library, EntryPoint = "waveInGetErrorTextW")]
    public static unsafe partial uint GetErrorText(uint error, char* text, uint length);
}

/// <summary>WAVEFORMATEX: how the samples are laid out (packed as the system declares it, 18 bytes).</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct WaveFormat
{
    public const ushort FormatPcm = 1;

    public ushort FormatTag;
    public ushort Channels;
    public uint SamplesPerSecond;
    public uint AverageBytesPerSecond;
    public ushort BlockAlign;
    public ushort BitsPerSample;
    public ushort ExtraSize;

    /// <summary>Mono 16-bit PCM, the format every capture driver takes.</summary>
    public static WaveFormat MonoPcm16(int rate) => new()
    {
        FormatTag = FormatPcm,
        Channels = 1,
        SamplesPerSecond = (uint)rate,
        AverageBytesPerSecond = (uint)rate * 2,
        BlockAlign = 2,
        BitsPerSample = 16,
    };
}

/// <summary>WAVEHDR: one buffer handed to the driver, which fills it and sets <see cref="Done"/> in its flags.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct WaveHeader
{
    public const uint Done = 0x01;
    public const uint Prepared = 0x02;
    public const uint InQueue = 0x10;

    public nint Data;
    public uint BufferLength;
    public uint BytesRecorded;
    public nuint User;
    public uint Flags;
    public uint Loops;
    public nint Next;
    public nuint Reserved;
}
