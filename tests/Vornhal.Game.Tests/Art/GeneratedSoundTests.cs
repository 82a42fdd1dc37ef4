/*
 * Checks the synthesised sounds by measuring their samples, with no audio device involved.
 * SoundCatalog.All lists the recipes, and SoundLibrary.Shared turns a group and variation into a
 * clip, which SoundMeasure reduces to peak, RMS, spectral centroid or octave levels. The tests
 * cover length and loudness, variety between footsteps, repeatable rendering, tone colour, loop
 * seams, registration with the audio system and WAV output. A sound with a new group or prefix
 * needs its own row in Expected to have its length and loudness checked.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Art.Audio;
using Vornhal.Game.Art.Audio.Sounds;
using Xunit;

namespace Vornhal.Game.Tests.Art;

public sealed class GeneratedSoundTests
{
    // Group, variation prefix, shortest and longest length in seconds, quietest RMS.
    public static TheoryData<string, string, float, float, float> Expected => new()
    {
        { "footsteps_wood", "wood", 0.15f, 0.4f, 0.05f },
        { "footsteps_tile", "tile", 0.15f, 0.4f, 0.03f },
        { "footsteps_stone", "stone", 0.15f, 0.4f, 0.05f },
        { "footsteps_carpet", "carpet", 0.15f, 0.4f, 0.05f },
        { "door", "open", 1.0f, 1.7f, 0.05f },
        { "doorClose", "close", 0.9f, 1.4f, 0.05f },
        { "cupboard", "creak", 0.6f, 1.0f, 0.05f },
        { "drawer", "slide", 0.6f, 0.9f, 0.05f },
        { "freezer", "open", 1.5f, 2.0f, 0.05f },
        { "fx", "eye", 2.0f, 3.0f, 0.03f },
        { "fx", "gulp", 0.4f, 0.7f, 0.03f },
        { "fx", "takeIt", 0.5f, 0.9f, 0.03f },
        { "fx", "doorSlam", 1.8f, 2.6f, 0.03f },
        { "fx", "cupboardOpen", 0.6f, 0.9f, 0.03f },
        { "fx", "paper", 0.6f, 1.0f, 0.05f },
        { "fx", "static", 3.5f, 4.5f, 0.1f },
        { "fx", "message", 0.6f, 1.1f, 0.02f },
        { "fx", "takenSaw", 0.9f, 1.3f, 0.03f },
        { "fx", "saw", 1.7f, 2.3f, 0.05f },
        { "Halloween", "pumpkinRun", 1.9f, 2.1f, 0.03f },
        { "Halloween", "pumpkinSit", 2.4f, 2.6f, 0.02f },
        { "mmm", "call", 4.0f, 5.5f, 0.05f },
        { "Enemy", "shout", 2.0f, 3.0f, 0.08f },
        { "Enemy", "breathe", 3.0f, 4.5f, 0.03f },
        { "School", "bell", 3.6f, 4.8f, 0.05f },
        { "hospitalLights", "hum", 2.9f, 3.1f, 0.1f },
        { "hospitalLift", "strain", 5f, 6f, 0.08f },
        { "hospitalDrip", "drip", 2f, 2.4f, 0.03f },
        { "schoolRadiator", "knock", 3.2f, 3.8f, 0.02f },
        { "schoolLocker", "bang", 2.5f, 2.9f, 0.05f },
        { "fx", "bulb", 1.3f, 1.8f, 0.05f },
        { "fx", "bulb_break", 1.3f, 1.5f, 0.02f },
        { "fx", "eatingRats", 2.4f, 2.6f, 0.04f },
        { "fx", "teleportLoop", 3.8f, 4.2f, 0.08f },
        { "fx", "teleportJump", 1.0f, 1.2f, 0.05f },
        { "Charlie", "call", 5.0f, 6.0f, 0.05f },
        { "Enemy", "charlieShout", 2.0f, 2.6f, 0.08f },
        { "charlieStep", "step", 0.45f, 0.55f, 0.05f },
        { "charlieBreath", "breath", 3.0f, 3.4f, 0.05f },
        { "portal", "hum", 3.9f, 4.1f, 0.1f },
        { "DogFx", "bark", 1.3f, 1.8f, 0.05f },
        { "fx", "telephonering", 11.5f, 12.5f, 0.05f },
        { "fx", "pranktune", 6.5f, 7.5f, 0.1f },
        { "fx", "phonePutDown", 0.6f, 1.0f, 0.03f },
        { "fx", "candleBreath", 0.5f, 0.8f, 0.05f },
        { "fx", "musicBox", 27.5f, 28.5f, 0.05f },
        { "fx", "frenchSong", 29f, 32f, 0.08f },
        { "fx", "printer", 5.5f, 6.5f, 0.08f },
        { "Piano", "note", 2.8f, 3.3f, 0.05f },
        { "JackO", "cackle", 2.4f, 2.6f, 0.05f },
        { "Menu", "Menu", 59.5f, 60.5f, 0.05f },
    };

    /// <summary>
    /// Runs once for each row of Expected and checks all catalogue variations in the group whose
    /// name starts with the prefix, so "carpet" covers "carpet1" and its siblings.
    /// </summary>
    [Theory]
    [MemberData(nameof(Expected))]
    public void Every_sound_has_its_length_never_clips_and_is_not_silent(string group, string prefix, float min, float max, float rms)
    {
        // A prefix can match more than its own row suggests: "bulb" also takes in "bulb_break",
        // which must therefore satisfy both rows, giving a length of 1.3 to 1.5 seconds and an RMS
        // of at least 0.05.
        var recipes = SoundCatalog.All.Where(r => r.Group == group && r.Variation.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Without this check a renamed group or variation would leave the loop empty and the test
        // would pass without measuring anything.
        Assert.NotEmpty(recipes);
        foreach (var r in recipes)
        {
            var clip = SoundLibrary.Shared.Get(r.Group, r.Variation);
            Assert.InRange(clip.Length, min, max);
            // The upper bound keeps the loudest sample just under full scale at 1.0, and the lower
            // one rejects a sound that is far too faint.
            Assert.InRange(SoundMeasure.Peak(clip), 0.3f, 0.99f);
            // Peak alone is not enough, since a single click in silence can have a high peak; RMS
            // averages over the clip and catches that.
            Assert.True(SoundMeasure.Rms(clip) >= rms, $"{r.Group}/{r.Variation} RMS {SoundMeasure.Rms(clip):0.000}");
        }
    }

    [Fact]
    public void Each_surface_has_several_different_footsteps()
    {
        foreach (var surface in Footsteps.Surfaces)
        {
            var clips = SoundCatalog.All.Where(r => r.Group == Footsteps.GroupName(surface)).Select(r => SoundLibrary.Shared.Get(r.Group, r.Variation)).ToList();
            Assert.True(clips.Count >= 3);
            // Clips are told apart by one sample taken at index 0.01 times the sample rate, which
            // is 441 at 44,100 Hz. Two clips that share the same value there count as equal and
            // fail the test.
            Assert.Equal(clips.Count, clips.Select(c => c.Samples[(int)(0.01f * c.SampleRate)]).Distinct().Count());
        }
    }

    [Fact]
    public void A_seed_always_gives_the_same_sound_and_another_seed_a_different_one()
    {
        var recipe = SoundCatalog.All.First(r => r.Variation == "doorSlam");
        // Each render gets a generator of its own, so the only thing that can differ between the
        // three results is the seed.
        var a = recipe.Render(new SynthRandom(recipe.Seed)).Samples;
        var b = recipe.Render(new SynthRandom(recipe.Seed)).Samples;
        var c = recipe.Render(new SynthRandom(recipe.Seed + 1)).Samples;
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
        // The library must render with the recipe's own seed, or its clip would not match the one
        // made directly here.
        Assert.Equal(a, SoundLibrary.Shared.Get("fx", "doorSlam").Samples);
    }

    [Fact]
    public void Sounds_sit_where_their_names_say_in_the_spectrum()
    {
        // The centroid is the weighted mean frequency of the spectrum in hertz, so a higher value
        // means a brighter sound.
        double C(string g, string v) => SoundMeasure.Centroid(SoundLibrary.Shared.Get(g, v));

        Assert.True(C("footsteps_carpet", "carpet1") < C("footsteps_tile", "tile1"), "carpet is duller than tile");
        Assert.True(C("mmm", "call1") < 1200, $"the hum is low: {C("mmm", "call1"):0} Hz");
        // Twice the frequency is one octave, so the shriek must lie more than an octave above the
        // hum, wherever the hum itself sits below its limit.
        Assert.True(C("Enemy", "shout") > 2 * C("mmm", "call1"), "the shriek is far above the hum");
        Assert.True(C("fx", "takeIt") > 1800, $"coins are bright: {C("fx", "takeIt"):0} Hz");
        Assert.True(C("freezer", "open") < 800, $"the freezer hums low: {C("freezer", "open"):0} Hz");
        Assert.True(C("Menu", "Menu") < 1500, $"the menu music is dark: {C("Menu", "Menu"):0} Hz");
        Assert.True(C("School", "bell") > 1500, $"the bell's steel rings bright: {C("School", "bell"):0} Hz");
        Assert.True(C("portal", "hum") < 300, $"a portal hums deep: {C("portal", "hum"):0} Hz");
        Assert.True(C("charlieStep", "step1") < C("footsteps_tile", "tile1"), "his heels fall heavier than the player's on tile");
        Assert.True(C("charlieBreath", "breath1") is > 400 and < 2500, $"his breath is a mid rasp: {C("charlieBreath", "breath1"):0} Hz");
        Assert.True(C("fx", "message") is > 600 and < 3000, $"the message ping is a soft mid tone: {C("fx", "message"):0} Hz");
    }

    [Fact]
    public void Static_is_an_even_hiss_across_the_octaves()
    {
        var levels = SoundMeasure.OctaveLevels(SoundLibrary.Shared.Get("fx", "static"));
        // Only the spread between the strongest and weakest octave counts, not the overall level:
        // levels of -20 and -15 pass with a spread of 5, while -20 and -13 fail.
        Assert.True(levels.Max() - levels.Min() < 6, $"octave levels {string.Join(", ", levels.Select(l => l.ToString("0.0")))}");
    }

    [Fact]
    public void The_library_registers_every_group_the_game_plays_with_loops_where_they_loop()
    {
        using var host = new HeadlessHost();
        // The null backend lets the sounds be started without a sound device. The library has to
        // be registered with this system before the first PlaySound below.
        var audio = host.Runtime.AddSystem(new AudioSystem(new NullAudioBackend(), host.Runtime.Clock));
        SoundLibrary.Shared.RegisterWith(audio);

        foreach (var (group, variation) in new[] { ("fx", "eye"), ("fx", "gulp"), ("fx", "takeIt"), ("fx", "doorSlam"), ("fx", "cupboardOpen"), ("fx", "paper"), ("fx", "static"), ("fx", "message"), ("Enemy", "shout"), ("Enemy", "breathe"), ("Menu", "Menu") })
        {
            Assert.True(AudioManager.PlaySound(group, variation).IsValid, $"{group}/{variation}");
        }

        // These calls name only the group and leave the variation open, so they check that a group
        // can be played without knowing its variations.
        foreach (var group in new[] { "door", "doorClose", "drawer", "cupboard", "freezer", "mmm", "breathe", "footsteps_wood" })
        {
            Assert.True(AudioManager.PlaySound(group).IsValid, group);
        }

        Assert.True(audio.GetGroup("fx")!.Find("static")!.Loop);
        Assert.True(audio.GetGroup("Menu")!.Find("Menu")!.Loop);
        Assert.True(audio.GetGroup("portal")!.Find("hum")!.Loop);
        // One sound that must not loop is checked as well, so marking everything as a loop would
        // fail.
        Assert.False(audio.GetGroup("fx")!.Find("doorSlam")!.Loop);
    }

    [Fact]
    public void A_loop_runs_into_its_own_start_without_a_jump()
    {
        foreach (var (group, variation) in new[] { ("fx", "static"), ("Menu", "Menu"), ("Enemy", "breathe"), ("fx", "teleportLoop"), ("portal", "hum") })
        {
            var clip = SoundLibrary.Shared.Get(group, variation);
            var s = clip.Samples;
            // Samples are interleaved by channel, so the index from the end picks the first
            // channel of the last frame, to match the first channel at index 0. In a mono clip it
            // is simply the last sample.
            var seam = MathF.Abs(s[^clip.Channels] - s[0]);
            // The allowed step grows with the loudness of the clip: a peak of 0.8 permits a jump
            // of just under 0.42.
            Assert.True(seam < 0.5f * SoundMeasure.Peak(clip) + 0.02f, $"{group}/{variation} jumps by {seam} at the loop");
        }
    }

    [Fact]
    public void A_clip_written_as_wav_reads_back_as_16_bit_pcm_of_the_same_length()
    {
        var clip = SoundLibrary.Shared.Get("fx", "gulp");
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        var bytes = stream.ToArray();

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // In the 44-byte WAV header, offset 34 holds the bits per sample and offset 40 the size of
        // the sample data in bytes.
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));
        Assert.Equal(clip.Samples.Length * 2, BitConverter.ToInt32(bytes, 40));
        // Each sample takes two bytes after the header, so 1,000 samples give 2,000 data bytes and
        // a stream of 2,044.
        Assert.Equal(44 + (clip.Samples.Length * 2), bytes.Length);
    }
}
