/*
 * Presses menu buttons and the back key and checks which windows stand open afterwards. Each test
 * gets a newly built menu from MenuFixture; Click and PressBack let frames pass, so the menu has
 * reacted by the time a test looks. OpenWindows and Amounts read their answers from the objects in
 * the scene, not from the window manager's own fields.
 */
using Vornhal.Engine.Input;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Menu;

/// <summary>The menu's windows: one at a time, their events, the back key and the coin balance.</summary>
public sealed class MenuWindowsTests : IDisposable
{
    private readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(MenuSceneFactory.ShowOptionsId, "Menu - Options", "OptionsWindow")]
    [InlineData(MenuSceneFactory.ShowCoinsId, "Menu - Coins", "CoinsWindow")]
    [InlineData(MenuSceneFactory.ShowWhatsNewId, "Menu - What's new", "WhatsNewWindow")]
    public void A_menu_button_opens_its_window_alone_and_sends_its_event(string id, string analyticsEvent, string window)
    {
        // The level selection is opened first, so the next window has something to close.
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click(id);

        Assert.True(menu.Windows.isWindowOpen);
        Assert.False(menu.Windows.chooseLevelWindow!.gameObject.activeSelf);
        Assert.Equal(window, OpenWindows().Single());
        // Opening the selection has already sent an event, so only the last one belongs to this
        // button.
        var sent = menu.Analytics.Events.Last();
        Assert.Equal(analyticsEvent, sent.Name);
        // The event carries no parameters of its own, only the shared context ones.
        Assert.DoesNotContain(sent.Parameters, p => !MenuFixture.IsContext(p.Key));
    }

    [Fact]
    public void The_back_key_closes_an_open_window_and_otherwise_asks_to_quit()
    {
        menu.Click(MenuSceneFactory.ShowOptionsId);
        PressBack();
        Assert.False(menu.Windows.isWindowOpen);
        Assert.Empty(OpenWindows());

        PressBack();
        Assert.True(menu.Windows.quitConfirmation!.gameObject.activeSelf);

        menu.Click(MenuWindowsFactory.CloseId);
        Assert.False(menu.Windows.isWindowOpen);
        Assert.False(menu.Host.Runtime.IsQuitting);
        menu.Click(MenuSceneFactory.ShowQuitId);
        menu.Click(MenuWindowsFactory.QuitId);
        Assert.True(menu.Host.Runtime.IsQuitting);
    }

    [Fact]
    public void The_balance_shows_the_stored_coins_and_follows_a_change()
    {
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 340);
        menu.Click(MenuSceneFactory.ShowCoinsId);
        Assert.All(Amounts(), t => Assert.Equal("340", t));

        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 352);
        // A window that is already open has to pick up the new balance within one frame.
        menu.Host.Step();
        Assert.All(Amounts(), t => Assert.Equal("352", t));
    }

    [Fact]
    public void Arriving_with_the_store_asked_for_opens_it_once()
    {
        GameState.openStoreOnMenu = true;
        // The fixture has already loaded the menu once, so the scene is loaded again to make it
        // see the flag.
        menu.Host.Runtime.Scenes.LoadScene(MenuFlow.MenuScene);
        menu.Host.Step(2);

        Assert.False(GameState.openStoreOnMenu);
        Assert.True(menu.Windows.isWindowOpen);
        Assert.True(menu.Windows.store!.gameObject.activeSelf);

        // Used up: the next arrival opens nothing.
        menu.Host.Runtime.Scenes.LoadScene(MenuFlow.MenuScene);
        menu.Host.Step(2);
        Assert.False(menu.Windows.isWindowOpen);
    }

    /// <summary>
    /// Holds the key for one frame and leaves it up for another, so the next call counts as a new
    /// press.
    /// </summary>
    private void PressBack()
    {
        menu.Hands.Hold(Key.Escape);
        menu.Host.Step();
        menu.Hands.Release(Key.Escape);
        menu.Host.Step();
    }

    /// <summary>
    /// Treats every canvas except MainMenu as a window. This relies on closed windows dropping out
    /// of the search, as the empty list after a close shows.
    /// </summary>
    private static List<string> OpenWindows() =>
        [.. Engine.Core.GameObject.FindObjectsOfType<Engine.UI.Canvas>().Where(c => c.gameObject.name != "MainMenu").Select(c => c.gameObject.name)];

    private static List<string> Amounts() =>
        [.. Engine.Core.GameObject.FindObjectsOfType<CoinsLabel>().Select(c => c.label!.text)];
}
