using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Art.Audio.Sounds;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>
/// Charlie's steps, his breathing and the portals' hum, heard through a recording backend. Each test gives
/// the audio model only the group it listens for, so every voice started is one of that group's.
/// </summary>
public sealed class CharlieSoundsTests
{
    [Fact]
    public void His_steps_keep_pace_with_his_walk_and_stop_on_a_trip()
    {
        var audio = new NullAudioBackend(record: true);
        using var f = new CharlieFixture(playerX: 30f, playerZ: 200f, audio: audio);
        Give(CharlieFoley.StepGroup, "step1");
        var charlie = f.Charlie;
        f.Wake();
        audio.ClearCalls();

        var walked = 0f;
        var last = charlie.transform.position;
        Assert.True(f.Host.StepUntil(() =>
        {
            walked += Vector3.Distance(last, charlie.transform.position);
            last = charlie.transform.position;
            return charlie.OnTrip;
        }, 60f), "no trip began");

        var steps = Starts(audio);
        Assert.True(walked > 5f, $"he walked only {walked:0.0} m");
        Assert.InRange(steps, (int)(walked / CharlieSounds.StrideLength) - 1, (int)(walked / CharlieSounds.StrideLength) + 1);

        // Into the portal and out of the next one: the move is the trip's, not a walk.
        Assert.True(f.Host.StepUntil(() => !charlie.OnTrip, 7f));
        Assert.Equal(steps, Starts(audio));
    }

    [Fact]
    public void His_breath_is_heard_close_by_on_the_players_floor_only()
    {
        var audio = new NullAudioBackend(record: true);
        using var f = new CharlieFixture(playerX: 3f, audio: audio);
        Give(CharlieFoley.BreathGroup, "breath1");
        // Cloaked, so he walks on past instead of killing.
        Messenger.Post(Messages.CLOAK_EFFECT, true);
        var floors = FloorManager.Instance!;
        floors.playerT = GameObject.FindWithTag("MainCamera")!.transform;

        f.Host.StepSeconds(2f);
        Assert.Equal(0, Starts(audio));
        f.Wake();
        Assert.True(f.Host.StepUntil(() => Starts(audio) == 1, 0.5f), "no breath beside him");

        // The same few metres, but straight overhead on the next floor.
        f.Player.transform.position = f.Charlie.transform.position + new Vector3(0, 4f, 0);
        f.Host.StepSeconds(1.5f);
        audio.ClearCalls();
        f.Host.StepSeconds(CharlieSounds.BreathIntervalSeconds * 2);
        Assert.Equal(0, Starts(audio));
    }

    [Fact]
    public void A_portal_hums_near_the_player_once_he_hunts_and_falls_silent_at_the_escape()
    {
        var audio = new NullAudioBackend(record: true);
        using var f = new CharlieFixture(playerX: 20f, playerZ: 1f, audio: audio);
        Give(CharlieFoley.HumGroup, CharlieFoley.HumVariation, loop: true);
        Messenger.Post(Messages.CLOAK_EFFECT, true);
        var portals = f.Charlie.portals.Select(p => p.GetComponent<CharliePortal>()!).ToList();

        f.Host.StepSeconds(1f);
        Assert.DoesNotContain(portals, p => p.Humming);

        f.Wake();
        f.Host.StepSeconds(0.5f);
        Assert.Equal(["portal1"], portals.Where(p => p.Humming).Select(p => p.name));
        Assert.Equal(1, AudioManager.System!.CountPlaying(CharlieFoley.HumGroup));

        // Between two portals, out of reach of both: silence; back beside one: its hum again.
        f.MovePlayer(30f, -6f);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(0, AudioManager.System.CountPlaying(CharlieFoley.HumGroup));
        f.MovePlayer(40f, 3f);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(["portal2"], portals.Where(p => p.Humming).Select(p => p.name));

        Messenger.Post(Messages.WIN);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(0, AudioManager.System.CountPlaying(CharlieFoley.HumGroup));
    }

    private static void Give(string group, string variation, bool loop = false) =>
        AudioManager.AddVariation(group, variation, new AudioClip(variation, new float[4800], 1, 48000), loop: loop);

    private static int Starts(NullAudioBackend audio) => audio.Calls.Count(c => c.Kind == BackendCallKind.Start);
}
