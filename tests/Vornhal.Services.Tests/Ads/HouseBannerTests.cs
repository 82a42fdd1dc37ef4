/*
 * Checks the house banner with a headless host and scripted mouse input. The constructor wires the
 * input system into the UI input, so a scripted press travels the same road as a click on a
 * button. The banner asks for the availability rule through a function, so a test can change the
 * field between two calls to Show.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Services.Tests.Ads;

/// <summary>The house banner: shown only while house advertisements are on, never in the way of a click, gone with its scene.</summary>
public sealed class HouseBannerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScriptedInput hands = new();
    private AdAvailability rule = AdAvailability.Always;
    private readonly HouseBanner banner;

    public HouseBannerTests()
    {
        // The inner call adds the input system first, because the UI input is built from it.
        host.Runtime.AddSystem(new UiInput(host.Runtime, host.Runtime.AddSystem(new InputSystem(hands))));
        banner = new HouseBanner(() => rule);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_banner_along_the_top_lets_a_click_through_and_hides_on_request()
    {
        var clicks = 0;
        var canvas = UiFactory.CreateCanvas("Game", sortOrder: 10);
        UiFactory.CreateButton(canvas.transform, "UnderTheBanner", "Go", () => clicks++)
            .rectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(400, 60));

        banner.Show(BannerPosition.Top);
        host.Step();
        Assert.True(banner.IsShowing);
        // This point lies on the button, which sits at the top centre where the banner is drawn
        // over it.
        hands.MoveMouse(new Vector2(960, 30));
        host.Step();
        hands.Hold(MouseButton.Left);
        // Press and release each get a step of their own, so that both changes are seen and make
        // one click.
        host.Step();
        hands.Release(MouseButton.Left);
        host.Step();
        Assert.Equal(1, clicks);

        banner.Hide();
        host.Step();
        Assert.False(banner.IsShowing);
        Assert.Null(GameObject.Find("HouseBanner"));
    }

    [Fact]
    public void No_banner_while_house_advertisements_are_off_and_none_outlives_its_scene()
    {
        rule = AdAvailability.None;
        banner.Show(BannerPosition.Bottom);
        Assert.False(banner.IsShowing);

        // Show reads the rule anew, so the same banner object now appears.
        rule = AdAvailability.Always;
        host.Runtime.Scenes.Register(new SceneDefinition("Next", _ => { }));
        banner.Show(BannerPosition.Bottom);
        Assert.True(banner.IsShowing);
        host.Runtime.Scenes.LoadScene("Next");
        host.Step();
        Assert.False(banner.IsShowing);
    }
}
