/*
 * Checks captions from the playing sound to the text on screen, along with the subtitle settings
 * and the window that edits them. The constructor attaches the game without its own sounds, adds
 * one test call, places the listener and then creates the display. Most caption tests set the
 * caption choice, play a sound at a point, step the host and read the display's lines. Volume,
 * language and settings are shared static state, so each test sets what it relies on.
 */
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Storage;
using Vornhal.Game.Art.Audio.Sounds;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Captions;
using Xunit;

namespace Vornhal.Game.Tests.Captions;

public sealed class CaptionsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform ears;
    private readonly CaptionsDisplay display;

    public CaptionsTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
        // The expected captions are English text, so the language is fixed before any of them is
        // made.
        Localization.SetLanguage(LanguageFile.English);
        // A one-second call; the ears stand at the origin facing north.
        AudioManager.AddVariation("mmm", "call1", AudioClip.Mono("call", new float[8000], 8000));
        ears = new GameObject("Ears").transform;
        ears.position = new Vector3(0f, 1.6f, 0f);
        AudioManager.SetListener(ears);
        display = CaptionsFactory.Create();
        AudioManager.MasterVolume = 1f;
    }

    public void Dispose()
    {
        // The volume is static and one test turns it to 0, so it is put back for whatever runs
        // next.
        AudioManager.MasterVolume = 1f;
        host.Dispose();
    }

    [Fact]
    public void A_call_from_behind_is_captioned_in_the_frame_it_starts_and_goes_when_it_ends()
    {
        CaptionSettings.Enabled = true;
        // The listener faces positive Z, which puts a sound at Z -6 behind it.
        AudioManager.PlaySound3DAtVector3("mmm", new Vector3(0f, 1.6f, -6f));

        host.Step();

        Assert.Equal(1, display.Count);
        Assert.Equal("[monster's call, near, behind]", display.lines[0].text);
        Assert.True(display.backings[0].enabled);

        // The clip has 8000 samples at 8000 a second, so 1.2 seconds outlasts it.
        host.StepSeconds(1.2f);
        Assert.Equal(0, display.Count);
        Assert.False(display.lines[0].enabled);
    }

    [Fact]
    public void Captions_off_show_nothing_and_with_no_choice_made_they_show_once_the_sound_is_turned_down()
    {
        // Setting false stores a choice, which is why the key has to be deleted below before the
        // automatic rule can apply.
        CaptionSettings.Enabled = false;
        AudioManager.PlaySound3DAtVector3("mmm", new Vector3(5f, 1.6f, 0f));
        host.Step();
        Assert.Equal(0, display.Count);

        // The player never chose: a game that cannot be heard (a silent device here, or the volume at 0) captions.
        PlayerPrefs.DeleteKey(CaptionSettings.CaptionsKey);
        AudioManager.MasterVolume = 0f;
        // No second sound is played: the call begun a frame ago is still running and gains its
        // caption now.
        host.Step();
        Assert.Equal("[monster's call, near, to the right]", display.lines[0].text);
    }

    /// <summary>
    /// A height difference of 3.5 decides the side even when the sound is further off along the
    /// floor: (1, -3.5, 8) is Below, not Ahead. Otherwise the larger horizontal part wins, so (0.5,
    /// 0, -4) is Behind. For distance, 2 is Close, 3.5 to about 8.8 is Near and 20 is Far.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, CaptionSide.Ahead, CaptionDistance.Near)]
    [InlineData(-2f, 0f, 0f, CaptionSide.Left, CaptionDistance.Close)]
    [InlineData(20f, 0f, 1f, CaptionSide.Right, CaptionDistance.Far)]
    [InlineData(0.5f, 0f, -4f, CaptionSide.Behind, CaptionDistance.Near)]
    [InlineData(0f, 3.5f, 0f, CaptionSide.Above, CaptionDistance.Near)]
    [InlineData(1f, -3.5f, 8f, CaptionSide.Below, CaptionDistance.Near)]
    public void A_sound_is_placed_by_the_facing_and_by_storey(float x, float y, float z, CaptionSide side, CaptionDistance distance)
    {
        Assert.Equal((side, distance), CaptionPlace.Of(Vector3.Zero, Vector3.UnitZ, new Vector3(x, y, z)));
    }

    [Fact]
    public void Every_sound_the_game_makes_has_a_caption_or_is_ambient_and_every_caption_reads_in_both_languages()
    {
        // A new sound in SoundCatalog fails here until CaptionCatalogue knows it, and the failure
        // message lists each one as group/variation.
        var missing = SoundCatalog.All.Where(r => !CaptionCatalogue.Knows(r.Group, r.Variation)).Select(r => $"{r.Group}/{r.Variation}").ToList();
        Assert.True(missing.Count == 0, $"Give these sounds a line in CaptionCatalogue (a caption term, or ambient): {string.Join(", ", missing)}");

        // OfType drops null terms, so a sound without a caption term is not looked up in the
        // languages.
        var terms = SoundCatalog.All.Select(r => CaptionCatalogue.TermOf(r.Group, r.Variation)).OfType<string>().Distinct().ToList();
        // One known term must be present, since the check over all terms would pass on an empty
        // list.
        Assert.Contains("CaptionMonsterCall", terms);
        foreach (var language in new[] { LanguageFile.English, LanguageFile.Turkish })
        {
            Localization.SetLanguage(language);
            Assert.All(terms, t => Assert.True(Localization.Has(t), $"{language}: {t}"));
        }
    }

    [Fact]
    public void A_steady_frame_of_captions_allocates_nothing()
    {
        CaptionSettings.Enabled = true;
        // A looping clip keeps its caption up through all the measured frames.
        AudioManager.AddVariation("mmm", "loop", AudioClip.Mono("loop", new float[8000], 8000), loop: true);
        AudioManager.PlaySound3DAtVector3("mmm", new Vector3(0f, 1.6f, 6f), variation: "loop");
        // These frames let the caption appear first, so the cost of building it falls outside the
        // measurement.
        host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        // The limit covers all 60 frames, about 34 bytes each: room for a small one-off, but not
        // for a caption string built anew every frame.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 2048, "captions allocate per frame");
        // Shows that a caption was really up, so the figure is not that of an idle display.
        Assert.Equal(1, display.Count);
    }

    [Fact]
    public void Spoken_lines_take_the_chosen_size_and_backing()
    {
        var text = new GameObject("Line").AddComponent<Engine.UI.Text>();
        var backing = new GameObject("Backing").AddComponent<Engine.UI.Image>();
        var label = new GameObject("Feedback").AddComponent<Vornhal.Game.Presentation.Hud.FeedbackLabel>();
        // No scene builds this label, so its text and background are wired by hand before the
        // post.
        label.textField = text;
        label.background = backing;
        SubtitleSettings.Size = 2;
        SubtitleSettings.Backing = 0.9f;

        // No frame is stepped between the post and the checks, so size and backing must already be
        // applied when Post returns.
        Messenger.Post(Messages.FEEDBACK_LABEL, "The cellar key");

        // Size is an index, not a factor: 2 stands for 1.3 times the normal line size.
        Assert.Equal(Vornhal.Game.Presentation.Hud.HudStyle.LineSize * 1.3f, text.fontSize, 3);
        Assert.Equal(0.9f, backing.color.W, 3);
        Assert.True(backing.enabled);
    }

    [Fact]
    public void The_accessibility_window_shows_and_stores_what_the_player_chooses()
    {
        // Stored before the window opens, so the dropdown can show 2 only by reading the setting.
        SubtitleSettings.Size = 2;
        var panel = Engine.UI.UiFactory.CreateCanvas("Options").transform;
        Vornhal.Game.Presentation.Options.AccessibilityWindow.AddTo(panel, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(320, 44));
        // The search includes inactive objects because it runs before Open.
        var window = GameObject.FindObjectOfType<Vornhal.Game.Presentation.Options.AccessibilityWindow>(includeInactive: true)!;
        window.Open();
        host.Step();
        var dropdowns = window.GetComponentsInChildren<Engine.UI.Dropdown>();
        var captionSize = dropdowns.Single(d => d.gameObject.name == Vornhal.Game.Presentation.Options.AccessibilityWindow.CaptionSizeId);
        var subtitleSize = dropdowns.Single(d => d.gameObject.name == Vornhal.Game.Presentation.Options.AccessibilityWindow.SubtitleSizeId);

        Assert.Equal(2, subtitleSize.value);
        // Assigning the value stands in for the player's pick and must reach CaptionSettings
        // without another frame.
        captionSize.value = 0;

        Assert.Equal(0, CaptionSettings.Size);
        Assert.Equal(CaptionSettings.Sizes[0], CaptionSettings.FontSize);
    }
}
