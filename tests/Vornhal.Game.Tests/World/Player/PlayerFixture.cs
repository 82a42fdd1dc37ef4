/*
 * Sets up the world that the player tests share and hands out its parts. Storage and game state
 * are reset first, then the game is attached to the host, the settings are made, and the floor and
 * the player are created last. Tests drive it through Input and Host and must dispose it, which
 * disposes the host.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Tests.World.Player;

/// <summary>A floor of 40 x 40 m with the player standing at its middle, facing +Z, on a headless host.</summary>
internal sealed class PlayerFixture : IDisposable
{
    public PlayerFixture(ControlScheme scheme = ControlScheme.Desktop, bool hud = true, string? floorSurface = null, Action? beforePlayer = null)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [Input], Sounds = false });
        Screen.SetSize(1920, 1080);
        PlayerSettings.ControlScheme = scheme;
        // Runs after the resets, which would otherwise wipe what it sets, and before the player is
        // created, so the player starts with those values.
        beforePlayer?.Invoke();
        // A box 1 high centred at -0.5 has its top face at 0, the height the feet stand on.
        var floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        if (floorSurface != null)
        {
            floor.gameObject.AddComponent<FootstepSurface>().surface = floorSurface;
        }

        Player = PlayerFactory.Create(Host.Runtime.Scenes.ActiveScene, new Vector3(0, 0.02f, 0), 0f, hud);
        Controller = Player.GetComponent<FirstPersonController>()!;
        PlayerInput = Player.GetComponent<PlayerInput>()!;
        Footsteps = Player.GetComponent<FootstepHandler>()!;
        // Gives the player time to start up and settle from 0.02 above the floor before a test
        // measures anything.
        Host.StepSeconds(0.25f);
    }

    /// <summary>
    /// Initialisers run before the constructor body, so Host and Input exist when the game is
    /// attached.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public ScriptedInput Input { get; } = new();

    public GameObject Player { get; }

    public FirstPersonController Controller { get; }

    public PlayerInput PlayerInput { get; }

    public FootstepHandler Footsteps { get; }

    public Vector3 Feet => Player.transform.position;

    public static BoxCollider Box(string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>Holds a key for some seconds of game time, then lets go.</summary>
    public void Hold(Key key, float seconds)
    {
        Input.Hold(key);
        Host.StepSeconds(seconds);
        Input.Release(key);
        // One more step lets the release take effect before the caller reads any result.
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
