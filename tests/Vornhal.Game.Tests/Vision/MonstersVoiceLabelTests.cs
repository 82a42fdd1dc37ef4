/*
 * Tests the label that shows the monster's spoken lines. The constructor wires a label to a text
 * and a background, and the tests then drive it only through Messenger posts and stepped time. The
 * background starts hidden, so seeing it active proves that a line switched it on.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies.Vision;
using Xunit;

namespace Vornhal.Game.Tests.Vision;

public sealed class MonstersVoiceLabelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MonstersVoiceLabel label;
    private readonly Text text;
    private readonly GameObject background = new("Background");

    public MonstersVoiceLabelTests()
    {
        GameState.Reset();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
        text = new GameObject("Text").AddComponent<Text>();
        label = new GameObject("Voice").AddComponent<MonstersVoiceLabel>();
        label.textField = text;
        label.background = background;
        background.SetActive(false);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_line_shows_for_five_seconds()
    {
        Messenger.Post(Messages.MONSTERS_VOICE, "I smell you");
        // 4.9 s and then 5.1 s bracket the five seconds without depending on the exact frame.
        host.StepSeconds(4.9f);
        Assert.Equal("I smell you", text.text);
        Assert.True(background.activeSelf);

        host.StepSeconds(0.2f);
        Assert.Equal(string.Empty, text.text);
        Assert.False(background.activeSelf || label.isActive);
    }

    [Fact]
    public void A_vision_clears_the_line_and_is_heeded_only_once()
    {
        Messenger.Post(Messages.MONSTERS_VOICE, "Come out");
        Messenger.Post(Messages.GHOST_VISION, true);
        Assert.Equal(string.Empty, text.text);
        Assert.False(background.activeSelf);

        // Lowered by hand, so the check after the second post fails only if something raises the
        // flag again.
        label.isActive = false;
        Messenger.Post(Messages.GHOST_VISION, true);
        Assert.False(label.isActive); // no longer listening until the next line
    }
}
