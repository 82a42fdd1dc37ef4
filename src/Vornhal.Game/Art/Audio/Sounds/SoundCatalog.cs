/*
 * Builds one fixed list of recipes, each pairing a group and variation name with a seed, a render
 * function, a volume and a loop flag. Building the list renders no audio: a sound is made only
 * when a caller invokes a recipe's Render with a SynthRandom, which that caller seeds. Entries
 * that share a group and a renderer differ by seed, which is what makes door open1 and open2 sound
 * different. Changing a seed, or the order in which a renderer draws random numbers, changes the
 * sound.
 */
namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>Every sound the game makes at start-up: group, variation, seed and recipe. Seeds are fixed so a build sounds the same everywhere.</summary>
public static class SoundCatalog
{
    /// <summary>
    /// Build runs once, when the class is initialised, and every reader then shares the same list.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } = Build();

    private static List<SoundRecipe> Build()
    {
        var list = new List<SoundRecipe>();
        // Footstep seeds run on from 1000 across all surfaces, so they depend on position: adding
        // a surface or raising the variation count shifts the seeds of the surfaces after it, and
        // with them their sounds. The other groups carry explicit seeds and don't move.
        var seed = 1000;
        foreach (var surface in Footsteps.Surfaces)
        {
            for (var v = 1; v <= Footsteps.VariationsPerSurface; v++)
            {
                // The lambda below runs long after this loop, so it captures a local belonging to
                // this pass.
                var s = surface;
                list.Add(new(Footsteps.GroupName(s), s + v, seed++, r => Footsteps.Render(s, r), 0.6f));
            }
        }

        for (var v = 1; v <= 3; v++)
        {
            // With v = 2 this gives open2 with seed 2002; the hundreds digit keeps the three
            // groups' seeds apart.
            list.Add(new("door", "open" + v, 2000 + v, Doors.Open));
            list.Add(new("doorClose", "close" + v, 2100 + v, Doors.Close));
            list.Add(new("cupboard", "creak" + v, 2200 + v, Doors.CupboardCreak, 0.8f));
        }

        list.Add(new("drawer", "slide1", 2301, Doors.Drawer, 0.8f));
        list.Add(new("drawer", "slide2", 2302, Doors.Drawer, 0.8f));
        list.Add(new("freezer", "open", 2401, Doors.Freezer, 0.8f));
        list.Add(new("fx", "eye", 3001, Effects.Eye));
        list.Add(new("fx", "gulp", 3002, Effects.Gulp));
        list.Add(new("fx", "takeIt", 3003, Effects.TakeIt));
        list.Add(new("fx", "doorSlam", 3004, Doors.Slam));
        list.Add(new("fx", "cupboardOpen", 3005, Doors.CupboardOpen, 0.8f));
        list.Add(new("fx", "paper", 3006, Effects.Paper, 0.7f));
        list.Add(new("fx", "static", 3007, Effects.Static, 0.5f, Loop: true));
        list.Add(new("fx", "message", 3008, Effects.Message, 0.5f));
        list.Add(new("fx", "takenSaw", 3009, SawSounds.Taken, 0.7f));
        list.Add(new("fx", "saw", 3010, SawSounds.Cut, 0.8f));
        list.Add(new("Halloween", "pumpkinRun", 3101, Pumpkin.Run, 0.7f, Loop: true));
        list.Add(new("Halloween", "pumpkinSit", 3102, Pumpkin.Sit, 0.6f, Loop: true));
        list.Add(new("JackO", "cackle1", 3103, Pumpkin.Cackle, 0.7f));
        list.Add(new("JackO", "cackle2", 3104, Pumpkin.Cackle, 0.7f));
        list.Add(new("mmm", "call1", 4001, Monster.Call));
        list.Add(new("mmm", "call2", 4002, Monster.Call));
        list.Add(new("Enemy", "shout", 4101, Monster.Shout));
        list.Add(new("Enemy", "breathe", 4102, Monster.Breathe, 0.7f, Loop: true));
        list.Add(new("Charlie", "call1", 4201, CharlieVoice.Call));
        list.Add(new("Charlie", "call2", 4202, CharlieVoice.Call));
        list.Add(new("Enemy", "charlieShout", 4203, CharlieVoice.Shout));
        for (var v = 1; v <= 3; v++)
        {
            // Seeds 4211 to 4213; a fourth step would take 4214, which breath1 below already uses.
            list.Add(new(CharlieFoley.StepGroup, "step" + v, 4210 + v, CharlieFoley.Step, 0.8f));
        }

        list.Add(new(CharlieFoley.BreathGroup, "breath1", 4214, CharlieFoley.Breath, 0.8f));
        list.Add(new(CharlieFoley.BreathGroup, "breath2", 4215, CharlieFoley.Breath, 0.8f));
        list.Add(new(CharlieFoley.HumGroup, "hum", 4216, CharlieFoley.PortalHum, 0.7f, Loop: true));
        // Same renderer, seed and volume as Enemy's breathe but not looped, so changing the seed
        // in just one place makes the two breaths differ.
        list.Add(new("breathe", "breathe", 4102, Monster.Breathe, 0.7f));
        // Seeds 4201 to 4203 also appear under Charlie; the renderers differ, so the sounds do
        // too. A seed need not be unique across the catalog.
        list.Add(new("Dog", "growl", 4201, DogSounds.Growl));
        list.Add(new("Dog", "pant", 4202, DogSounds.Pant, 0.7f));
        list.Add(new("DogFx", "attack", 4203, DogSounds.Attack));
        list.Add(new("DogFx", "eat", 4204, DogSounds.Eat, 0.8f));
        list.Add(new("DogFx", "bark", 4207, DogSounds.Barks));
        list.Add(new("DogFx", "meatCollect", 4205, DogSounds.MeatCollect, 0.8f));
        list.Add(new("DogFx", "meatThrow", 4206, DogSounds.MeatThrow, 0.8f));
        list.Add(new("shakingClose", "rattle", 6101, ScareSounds.RattleClose, 0.6f));
        // RattleFar already normalises to 0.45 against the close rattle's 0.8, so the lower volume
        // here widens that gap.
        list.Add(new("shakingFar", "rattle", 6102, ScareSounds.RattleFar, 0.5f));
        list.Add(new("fx", "lightning", 6103, ScareSounds.Thunder, 0.9f));
        // Creak takes shape parameters besides the generator, so a lambda fixes them to fit the
        // one-argument Render.
        list.Add(new("fx", "wardrobeSlide", 6104, r => Parts.Creak(r, 0.7f, 30f, 80f, 140f), 0.8f));
        list.Add(new("fx", "bulb", 6105, HouseScareSounds.Bulb, 0.7f));
        list.Add(new("fx", "bulb_break", 6106, HouseScareSounds.BulbBreak, 0.9f));
        list.Add(new("fx", "eatingRats", 6107, HouseScareSounds.EatingRats, 0.8f));
        list.Add(new("fx", "teleportLoop", 6108, HouseScareSounds.TeleportLoop, 0.6f, Loop: true));
        list.Add(new("fx", "teleportJump", 6109, HouseScareSounds.TeleportJump, 0.8f));
        list.Add(new("fx", "telephonering", 6201, PhoneSounds.Ring, 0.8f));
        list.Add(new("fx", "pranktune", 6202, PhoneSounds.PrankTune, 0.7f));
        list.Add(new("fx", "phonePutDown", 6203, PhoneSounds.PutDown, 0.7f));
        list.Add(new("fx", "candleBreath", 6204, HouseholdSounds.CandleBreath, 0.6f));
        list.Add(new("fx", "musicBox", 6205, TuneSounds.MusicBox, 0.6f));
        list.Add(new("fx", "frenchSong", 6206, TuneSounds.FrenchSong, 0.6f));
        list.Add(new("fx", "printer", 6207, HouseholdSounds.Printer, 0.7f));
        for (var k = 0; k < TuneSounds.PianoKeys.Length; k++)
        {
            // Read the key now: a lambda capturing k itself would see its final value, past the
            // end of PianoKeys, when rendered later. The first pass gives note1, seed 6210, MIDI
            // 57; the eighth gives note8, seed 6217, MIDI 72.
            var key = TuneSounds.PianoKeys[k];
            list.Add(new("Piano", "note" + (k + 1), 6210 + k, r => TuneSounds.PianoNote(r, key), 0.8f));
        }

        list.Add(new("School", "bell", 3201, SchoolBell.Ring, 0.8f));
        list.Add(new("hospitalLights", "hum", 3301, HospitalSounds.Hum, 0.5f));
        list.Add(new("hospitalLift", "strain", 3302, HospitalSounds.Lift, 0.9f));
        list.Add(new("hospitalDrip", "drip1", 3303, HospitalSounds.Drip, 0.6f));
        list.Add(new("hospitalDrip", "drip2", 3304, HospitalSounds.Drip, 0.6f));
        list.Add(new("schoolRadiator", "knock1", 3401, SchoolSounds.Radiator, 0.6f));
        list.Add(new("schoolRadiator", "knock2", 3402, SchoolSounds.Radiator, 0.6f));
        list.Add(new("schoolLocker", "bang1", 3403, SchoolSounds.Locker, 0.8f));
        list.Add(new("schoolLocker", "bang2", 3404, SchoolSounds.Locker, 0.8f));
        list.Add(new("Menu", "Menu", 5001, MenuMusic.Render, 0.8f, Loop: true));
        return list;
    }
}
