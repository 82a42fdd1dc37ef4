using Vornhal.Engine.Audio;
using Vornhal.Game.Art.Audio.Sounds;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.Art.Audio;

/// <summary>How many voices each group may have and how far it carries, where the defaults do not fit.</summary>
public static class SoundGroupSettings
{
    public static void Apply(AudioSystem audio)
    {
        foreach (var surface in Footsteps.Surfaces)
        {
            Set(audio, Footsteps.GroupName(surface), voices: 2, min: 1f, max: 15f);
        }

        Set(audio, "fx", voices: 8, min: 1.5f, max: 25f);
        Set(audio, "door", voices: 3, min: 1.5f, max: 25f);
        Set(audio, "doorClose", voices: 3, min: 1.5f, max: 25f);
        // The monster's call must carry across a floor: the player hunts by ear.
        Set(audio, "mmm", voices: 2, min: 3f, max: 45f);
        Set(audio, "Enemy", voices: 2, min: 2f, max: 40f);
        Set(audio, "breathe", voices: 1, min: 1f, max: 10f);
        Set(audio, CharlieFoley.StepGroup, voices: 2, min: 1.5f, max: 18f);
        Set(audio, CharlieFoley.BreathGroup, voices: 1, min: 1f, max: CharlieSounds.BreathRange + 1f);
        // Heard only near a portal; two portals may stand close enough to hum together.
        Set(audio, CharlieFoley.HumGroup, voices: 2, min: 1f, max: CharliePortal.HumRange);
        Set(audio, "School", voices: 1, min: 5f, max: 60f);
        // The buildings' own sounds belong to a room, bar the lift, heard up and down its shaft, and a locker's bang down a corridor.
        Set(audio, "hospitalLights", voices: 1, min: 1f, max: 12f);
        Set(audio, "hospitalLift", voices: 1, min: 2f, max: 30f);
        Set(audio, "hospitalDrip", voices: 2, min: 1f, max: 10f);
        Set(audio, "schoolRadiator", voices: 1, min: 1.5f, max: 18f);
        Set(audio, "schoolLocker", voices: 1, min: 3f, max: 40f);
        Set(audio, "Menu", voices: 1, min: 1f, max: 30f);
        Set(audio, "shakingClose", voices: 2, min: 1.5f, max: 20f);
        Set(audio, "shakingFar", voices: 2, min: 1.5f, max: 20f);
    }

    private static void Set(AudioSystem audio, string group, int voices, float min, float max)
    {
        var g = audio.CreateGroup(group);
        g.VoiceLimit = voices;
        g.MinDistance = min;
        g.MaxDistance = max;
    }
}
