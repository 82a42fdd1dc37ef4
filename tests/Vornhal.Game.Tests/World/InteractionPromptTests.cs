/*
 * Checks the text of the interaction prompt for a target straight ahead of the camera. The
 * constructor builds the camera, interaction manager and a small HUD, with English chosen because
 * the expected texts are English. Place adds a target, frames are stepped, and prompt.Shown is
 * compared, where null means that nothing is displayed.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>The line under the crosshair: the key and the verb within reach, a hint a few steps away, nothing through a wall.</summary>
public sealed class InteractionPromptTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InteractionPrompt prompt;

    public InteractionPromptTests()
    {
        GameState.Reset();
        Localization.SetLanguage(LanguageFile.English);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [new ScriptedInput()], Sounds = false });
        Screen.SetSize(1920, 1080);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 1.6f, 0);
        new GameObject("InteractionManager").AddComponent<InteractionManager>();
        // The active-interaction state is static, so one left over from another test would keep
        // the prompt hidden.
        Interactable.InteractionEnd();
        var canvas = UiFactory.CreateCanvas("Hud");
        var panel = UiFactory.CreateImage(canvas.transform, "Panel", Vector4.One);
        prompt = canvas.gameObject.AddComponent<InteractionPrompt>();
        prompt.panel = panel.gameObject;
        prompt.label = UiFactory.CreateText(panel.transform, "Label", string.Empty);
    }

    public void Dispose()
    {
        // Key bindings are global; without the reset, the rebinding to R would reach later tests.
        Input.actions?.ResetToDefaults();
        host.Dispose();
    }

    /// <summary>
    /// Within reach the key is shown, at 3 a hint, at 5 nothing. A wall at 2 hides a target at 3,
    /// but a wall at 3 stands behind a target at 1.2 and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1.2f, null, "E  Use")]
    [InlineData(3f, null, "Step closer: Use")]
    [InlineData(3f, 2f, null)]
    [InlineData(1.2f, 3f, "E  Use")]
    [InlineData(5f, null, null)]
    public void The_prompt_follows_the_distance_and_walls(float distance, float? wallAt, string? expected)
    {
        Place(distance);
        if (wallAt is { } w)
        {
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(0, 1.6f, w);
            wall.AddComponent<BoxCollider>().size = new Vector3(3f, 3f, 0.1f);
        }

        host.Step(2);

        Assert.Equal(expected, prompt.Shown);
    }

    [Fact]
    public void It_hides_while_input_is_off_or_an_interaction_runs_and_follows_a_rebound_key()
    {
        var target = Place(1.2f);
        host.Step(2);
        Assert.Equal("E  Use", prompt.Shown);

        Messenger.Post(Messages.INPUT_OFF);
        host.Step();
        Assert.Null(prompt.Shown);
        Messenger.Post(Messages.INPUT_ON);
        // Input is back on, so only the running interaction can hide the prompt now. It stays
        // active until the test ends it below.
        target.TryInteract();
        host.Step();
        Assert.Null(prompt.Shown);

        Interactable.InteractionEnd();
        Input.actions!.Rebind(ActionNames.Interact, InputBinding.Of(Key.R));
        // The key's name is refreshed only every KeyRefreshFrames frames, so one frame more is
        // needed to be sure of seeing R.
        host.Step(InteractionPrompt.KeyRefreshFrames + 1);
        Assert.Equal("R  Use", prompt.Shown);
    }

    private Usable Place(float distance)
    {
        var o = new GameObject("target") { layer = GameLayers.Interactable };
        // The box is 0.2 deep, so shifting its centre by 0.1 puts the near face exactly at the
        // given distance: for 1.2 the centre is at 1.3.
        o.transform.position = new Vector3(0, 1.6f, distance + 0.1f);
        o.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        return o.AddComponent<Usable>();
    }

    private sealed class Usable : Interactable
    {
    }
}
