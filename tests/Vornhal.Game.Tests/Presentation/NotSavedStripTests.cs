/*
 * Opens the menu over memory storage, with and without a reason why nothing is saved, and looks
 * for the strip's canvas by its object name.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Notices;
using Vornhal.Game.Tests.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Presentation;

public sealed class NotSavedStripTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("the data folder /x is a file, not a folder")]
    public void The_menu_shows_the_strip_only_while_nothing_is_saved(string? reason)
    {
        // The reason has to be in place before the menu loads, hence the callback.
        using var menu = new MenuFixture(beforeLoad: () => GameStorage.UseMemory(reason));
        try
        {
            var strips = GameObject.FindObjectsOfType<Canvas>().Where(c => c.gameObject.name == NotSavedStrip.ObjectName).ToList();
            Assert.Equal(reason is null ? 0 : 1, strips.Count);
            if (reason is not null)
            {
                var text = strips[0].GetComponentInChildren<Text>()!;
                Assert.Equal(NotSavedStrip.Term, text.term);
                // The text shown must be resolved wording, not the bare term.
                Assert.DoesNotContain(NotSavedStrip.Term, text.DisplayText, StringComparison.Ordinal);
            }
        }
        finally
        {
            // Storage is shared, so the reason is cleared for later tests even after a failure.
            GameStorage.UseMemory();
        }
    }
}
