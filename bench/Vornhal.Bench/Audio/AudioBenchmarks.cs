/*
 * Times two unrelated costs: starting positioned sounds, and building the sound library from its
 * catalogue. Setup gives the first a headless host with a null audio backend, a listener and two
 * variations of one sound; the second uses none of that state.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Art.Audio;
using Vornhal.Game.Art.Audio.Sounds;

namespace Vornhal.Bench.Audio;

/// <summary>The audio model's hot path (a 3D one-shot per call, voices advanced each frame) and the start-up synthesis.</summary>
[MemoryDiagnoser]
public class AudioBenchmarks
{
    private HeadlessHost host = null!;
    private AudioSystem audio = null!;
    private int i;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        audio = host.Runtime.AddSystem(new AudioSystem(new NullAudioBackend(record: false), host.Runtime.Clock));
        audio.Listener = new GameObject("Camera").transform;
        audio.AddVariation("steps", "a", AudioClip.Mono("a", new float[4410], 44100));
        audio.AddVariation("steps", "b", AudioClip.Mono("b", new float[4410], 44100));
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public VoiceHandle PlaySound3DAtVector3()
    {
        i++;
        // i % 9 moves the sound through x 0 to 8 at z 4, so successive calls don't repeat one
        // position.
        var voice = audio.PlaySound3DAtVector3("steps", new Vector3(i % 9, 0, 4));
        audio.Advance(1f / 60f);
        return voice;
    }

    [Benchmark]
    public SoundLibrary BuildAllSounds() => SoundLibrary.Build(SoundCatalog.All);
}
