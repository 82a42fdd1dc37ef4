using Vornhal.Engine.Audio;
using Vornhal.Engine.Input;

namespace Vornhal.Game.Core;

/// <summary>What differs between the window, the sim and a test when the game's systems are put on a runtime.</summary>
public sealed record GameSetupOptions
{
    /// <summary>Where sound goes: the device in the window, a silent recorder headless.</summary>
    public IAudioBackend Audio { get; init; } = new NullAudioBackend(record: false);

    /// <summary>Where input comes from: the keyboard, mouse and pad in the window; a script in the sim.</summary>
    public IReadOnlyList<IInputSource> Input { get; init; } = [];

    /// <summary>False skips synthesising the game's sounds (tests that never listen).</summary>
    public bool Sounds { get; init; } = true;

    /// <summary>
    /// The window's way: when the sounds are still being read or made, the game starts without them and they join
    /// when done. Headless runs wait for them, so every run hears the same from its first frame.
    /// </summary>
    public bool SoundsMayArriveLate { get; init; }
}
