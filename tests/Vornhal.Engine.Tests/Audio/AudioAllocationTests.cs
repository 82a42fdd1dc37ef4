/*
 * Guards the per-frame audio path against garbage: the same burst of plays, moves and advances
 * runs twice, and the second run must allocate no bytes on this thread. The first run is there to
 * let buffers grow and code paths run once.
 */
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

public sealed class AudioAllocationTests
{
    [Fact]
    public void Playing_3D_sounds_and_advancing_voices_allocates_nothing_once_warm()
    {
        using var host = new HeadlessHost();
        // Recording is off, since a growing list of calls would count as allocation.
        var audio = host.Runtime.AddSystem(new AudioSystem(new NullAudioBackend(record: false), host.Runtime.Clock));
        audio.Listener = new GameObject("Camera").transform;
        var follow = new GameObject("Monster").transform;
        audio.AddVariation("steps", "wood1", AudioClip.Mono("w", new float[4000], 8000));
        audio.AddVariation("steps", "wood2", AudioClip.Mono("w", new float[4000], 8000));
        audio.AddVariation("mmm", "call", AudioClip.Mono("m", new float[8000], 8000), loop: true);
        audio.PlaySound3DFollowTransform("mmm", follow);

        void Burst()
        {
            // 200 frames are about 3.3 seconds, so the half-second step clips also end within a
            // burst.
            for (var i = 0; i < 200; i++)
            {
                audio.PlaySound3DAtVector3("steps", new Vector3(i % 7, 0, 3));
                follow.position = new Vector3(0, 0, i % 11);
                audio.Advance(1f / 60f);
            }
        }

        Burst();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Burst();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
