/*
 * Checks the HUD and the assembled player: the flashlight with its two buttons and key, the
 * controls that hide on certain messages, and the heights, layer and references of the player's
 * parts. The tests share one fixture field, which xUnit builds anew for each test, with the HUD on
 * and the desktop scheme.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

public sealed class PlayerHudTests : IDisposable
{
    private readonly PlayerFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_flashlight_starts_off_and_its_buttons_and_key_swap_it()
    {
        var control = GameObject.FindObjectOfType<fenerkontrol>()!;
        Assert.Equal((false, true, false), State(control));

        control.fenerac();
        Assert.Equal((true, false, true), State(control));
        Assert.Equal(Vornhal.Engine.Rendering.LightType.Spot, control.fener!.GetComponent<Vornhal.Engine.Rendering.Light>()!.type);
        // The lamp hangs from the camera, so its beam follows the view.
        Assert.Same(world.Player.transform.Find("PlayerCamera"), control.fener.transform.Parent);

        world.Input.Hold(Key.F);
        world.Host.Step(2);
        Assert.Equal((false, true, false), State(control));
    }

    [Theory]
    [InlineData(Messages.PAUSE)]
    [InlineData(Messages.GHOST_VISION)]
    public void The_controls_hide_while_paused_or_seeing_through_the_monster(Messages message)
    {
        // The object is looked up once while it is shown and the reference kept, so it can still
        // be read after it hides.
        var controls = GameObject.Find(PlayerHud.CanvasName)!.transform.Find("Controls")!.gameObject;
        Messenger.Post(message, true);
        // No step is needed in between: the message is handled during Post.
        Assert.False(controls.activeSelf);
        Messenger.Post(message, false);
        Assert.True(controls.activeSelf);
    }

    [Fact]
    public void The_player_is_built_as_the_level_expects()
    {
        var players = PlayerManager.Instance!;
        Assert.Same(world.Player, players.Player);
        Assert.Equal(LayerOf("LocalPlayer"), world.Player.layer);
        // Heights are measured from the feet, since the player does not stand at exactly 0.
        Assert.Equal(1.2f, players.Heart!.transform.position.Y - world.Feet.Y, 3);
        Assert.Equal(1.6f, players.PlayerCamera!.transform.position.Y - world.Feet.Y, 2);
        Assert.Equal(90f, players.PlayerCamera.GetComponent<Vornhal.Engine.Rendering.Camera>()!.fieldOfView);
        Assert.NotNull(players.playerHandler);
    }

    private static int LayerOf(string name) => Vornhal.Engine.Core.LayerMask.NameToLayer(name);

    /// <summary>
    /// The three flags change together: the button on show is the one that would change the light,
    /// so the off button appears only while the light is on.
    /// </summary>
    private static (bool Light, bool OnButton, bool OffButton) State(fenerkontrol c) =>
        (c.fener!.activeSelf, c.feneracbuton!.activeSelf, c.fenerkapabuton!.activeSelf);
}
