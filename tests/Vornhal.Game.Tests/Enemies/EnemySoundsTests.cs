using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>The Krasue's call: heard only on the player's floor, at once when it is first found there.</summary>
public sealed class EnemySoundsTests
{
    [Fact]
    public void The_call_is_never_heard_from_another_floor_and_plays_at_once_on_the_players()
    {
        var audio = new NullAudioBackend(record: true);
        using var f = new KrasueFixture(playerX: 300f, audio: audio);
        var clip = new AudioClip("call", new float[48000 * 10], 1, 48000);
        AudioManager.AddVariation("mmm", "call", clip);
        var floors = FloorManager.Instance!;
        floors.playerT = GameObject.FindWithTag("MainCamera")!.transform;
        floors.krasueT = f.Krasue.transform;

        // Right above the monster, within 12 units, but a floor up; the floors are known before it wakes.
        f.Player.transform.position = f.Krasue.transform.position + new Vector3(0, 4f, 0);
        f.Host.StepSeconds(1.5f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        audio.ClearCalls();
        f.Host.StepSeconds(3f);
        Assert.DoesNotContain(audio.Calls, c => c.Kind == BackendCallKind.Start);

        f.Player.transform.position = f.Krasue.transform.position + new Vector3(8f, 0, 0);
        Assert.True(f.Host.StepUntil(() => audio.Calls.Any(c => c.Kind == BackendCallKind.Start), 1.2f));
        Assert.Equal(RunIndicatorPace.Near, RunIndicatorPace.BlinkingInterval);
    }
}
