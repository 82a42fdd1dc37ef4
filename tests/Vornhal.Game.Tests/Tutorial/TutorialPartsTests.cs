/*
 * Tests tutorial pieces without loading a level. Key prompts are read straight from an
 * InputActions object, while the hint and step tests build a hint on a bare canvas in a headless
 * host and move time by stepping it. The text test switches the global language and has to put it
 * back.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.World.Tutorial;
using Xunit;

namespace Vornhal.Game.Tests.Tutorial;

/// <summary>The tutorial's parts on their own: the named controls, the hint's pacing, the one-shot steps and the texts.</summary>
public sealed class TutorialPartsTests
{
    /// <summary>
    /// The four walking keys read forward, left, back, right. Single letters are joined by spaces,
    /// but a longer name such as "Up Arrow" switches the separator to " / ".
    /// </summary>
    public static TheoryData<string, string, string, string> Rebinds => new()
    {
        // Action rebound, to key; then what walking and taking read.
        { ActionNames.MoveLeft, nameof(Key.J), "W J S D", "E / Left Mouse" },
        { ActionNames.MoveForward, nameof(Key.UpArrow), "Up Arrow / A / S / D", "E / Left Mouse" },
        // A keyboard rebind replaces the mouse button too, so the prompt names the one key left.
        { ActionNames.Interact, nameof(Key.F), "W A S D", "F" },
    };

    [Theory]
    [MemberData(nameof(Rebinds))]
    public void Prompts_name_the_keys_bound_now(string action, string key, string walk, string take)
    {
        var actions = new InputActions();
        Assert.Equal("W A S D", TutorialKeys.Walk(actions));

        // Rebinds the object already read above, so a prompt remembered from the first call would
        // fail here. The gamepad prompt stays "Pad A" because only a key was bound.
        actions.Rebind(action, InputBinding.Of(Enum.Parse<Key>(key)));
        Assert.Equal(walk, TutorialKeys.Walk(actions));
        Assert.Equal(take, TutorialKeys.Of(actions, ActionNames.Interact, gamepad: false));
        Assert.Equal("Pad A", TutorialKeys.Of(actions, ActionNames.Interact, gamepad: true));
    }

    [Fact]
    public void A_hint_fades_after_its_time_and_a_new_one_starts_its_own()
    {
        using var host = new HeadlessHost();
        var hint = TutorialHintFactory.Create(UiFactory.CreateCanvas("HUD").transform);
        Assert.False(hint.IsShowing);

        hint.Show("first", 2f);
        host.StepSeconds(1.5f);
        hint.Show("second", 2f);
        // Three seconds have now passed since the first hint, beyond its 2 s, but only 1.5 s since
        // the second, so the panel must still be up.
        host.StepSeconds(1.5f);
        Assert.True(hint.IsShowing);
        Assert.Equal("second", hint.Current);

        // The 0.5 s left of the second hint, then the fade, then a small margin.
        host.StepSeconds(0.5f + TutorialHint.FadeSeconds + 0.1f);
        Assert.False(hint.IsShowing);
        Assert.False(hint.panel!.activeSelf);

        // Without a duration the hint has no end time, so a minute later it still shows.
        hint.Show("stays");
        host.StepSeconds(60f);
        Assert.True(hint.IsShowing);
    }

    [Fact]
    public void A_step_opens_its_hint_on_the_first_post_only_also_for_a_text_message()
    {
        using var host = new HeadlessHost();
        var hint = TutorialHintFactory.Create(UiFactory.CreateCanvas("HUD").transform);
        var opened = 0;
        // The text function counts its own calls, so the test also proves that the text is built
        // once, when the step fires, and not again for the second post.
        var step = new TutorialStep(Messages.JOURNAL_ENTRY_UNLOCKED, () => $"journal {++opened}", 5f) { target = hint };
        step.Listen();

        Messenger.Post(Messages.JOURNAL_ENTRY_UNLOCKED, "note");
        Messenger.Post(Messages.JOURNAL_ENTRY_UNLOCKED, "photo");

        Assert.True(step.Fired);
        Assert.Equal(1, opened);
        Assert.Equal("journal 1", hint.Current);
    }

    [Theory]
    [InlineData(LanguageFile.English)]
    [InlineData(LanguageFile.Turkish)]
    public void Every_hint_is_written_in_each_language(string language)
    {
        Localization.SetLanguage(language);
        try
        {
            // Goes through the public fields by reflection, so a term added later is checked
            // without changing this test.
            foreach (var field in typeof(TutorialTexts).GetFields())
            {
                var term = (string)field.GetValue(null)!;
                Assert.True(Localization.Has(term), $"{term} is missing in {language}");
            }

            var bags = TutorialTexts.BagsToFind(12, endless: false);
            Assert.Contains("12", bags, StringComparison.Ordinal);
            Assert.DoesNotContain("{", bags, StringComparison.Ordinal);
        }
        finally
        {
            // Runs even when an assertion throws, so a failure in Turkish does not leave later
            // tests in that language.
            Localization.SetLanguage(LanguageFile.English);
        }
    }
}
