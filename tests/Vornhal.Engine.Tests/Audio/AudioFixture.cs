/*
 * Gives the audio tests a ready system whose sound output can be inspected instead of heard. The
 * constructor builds host, backend and system in that order, then hands the system its listener;
 * tests step the host to move time and read results from the system or the backend. Disposing the
 * fixture disposes the host.
 */
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

/// <summary>A headless runtime with an audio system on the recording null backend and a listener at the origin facing +Z.</summary>
internal sealed class AudioFixture : IDisposable
{
    public AudioFixture(int voices = 16)
    {
        Host = new HeadlessHost();
        Backend = new NullAudioBackend();
        Audio = Host.Runtime.AddSystem(new AudioSystem(Backend, Host.Runtime.Clock, voices));
        Listener = new GameObject("Camera").transform;
        Audio.Listener = Listener;
    }

    public HeadlessHost Host { get; }

    public NullAudioBackend Backend { get; }

    public AudioSystem Audio { get; }

    public Transform Listener { get; }

    /// <summary>
    /// The samples are all zero; only the length matters, so 0.5 seconds gives 4000 samples.
    /// </summary>
    public static AudioClip Clip(float seconds, string name = "clip") =>
        AudioClip.Mono(name, new float[(int)(seconds * 8000)], 8000);

    public Transform Emitter(Vector3 at)
    {
        var t = new GameObject("Emitter").transform;
        t.position = at;
        return t;
    }

    /// <summary>
    /// Fails the test if the voice has ended, so use it only for voices expected to be alive.
    /// </summary>
    public VoiceInfo Voice(VoiceHandle voice)
    {
        Assert.True(Audio.TryGetVoice(voice, out var info), "the voice should still play");
        return info;
    }

    public void Dispose() => Host.Dispose();
}
