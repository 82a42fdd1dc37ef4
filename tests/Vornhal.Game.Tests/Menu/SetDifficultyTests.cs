using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Menu;

/// <summary>The difficulty drop-down: its five choices, the clamp to Normal and its event.</summary>
public sealed class SetDifficultyTests : IDisposable
{
    private readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(0, Difficulty.Casual)]
    [InlineData(4, Difficulty.Nightmare)]
    [InlineData(5, Difficulty.Normal)]
    [InlineData(-1, Difficulty.Normal)]
    public void A_choice_is_stored_with_its_event_and_an_outside_index_is_normal(int index, Difficulty expected)
    {
        GameState.difficulty = Difficulty.Hard;
        var dropdown = UiFactory.CreateDropdown(UiFactory.CreateCanvas("Test").transform, "Difficulty");
        dropdown.gameObject.SetActive(false);
        var setter = dropdown.gameObject.AddComponent<SetDifficulty>();
        setter.dropdown = dropdown;
        dropdown.gameObject.SetActive(true);

        Assert.Equal(5, dropdown.options.Count);
        Assert.Equal(3, dropdown.value);
        setter.ChangeDifficulty(index);

        Assert.Equal(expected, GameState.difficulty);
        var sent = menu.Analytics.Events.Last();
        Assert.Equal("Difficulty changed", sent.Name);
        // Every event also carries the context (local time, scene time, version); the pair of its own is the name.
        Assert.Equal(new KeyValuePair<string, string>("Name", expected.ToString()), Assert.Single(sent.Parameters, p => !MenuFixture.IsContext(p.Key)));
    }
}
