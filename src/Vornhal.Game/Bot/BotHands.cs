using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Bot;

/// <summary>
/// The bot's keyboard and mouse: what it does goes in as a player's keys and mouse movement on the default
/// bindings, read by the game exactly as in the window. A key pressed for a moment is held one frame.
/// </summary>
internal sealed class BotHands(ScriptedInput input)
{
    /// <summary>Fastest turn a hand on a mouse makes, degrees a second.</summary>
    public const float TurnRate = 420f;

    private readonly List<Key> letGo = [];
    private Vector2 pointer;
    private readonly bool[] held = new bool[4];
    private static readonly Key[] MoveKeys = [Key.W, Key.S, Key.A, Key.D];

    /// <summary>Keys pressed last frame go up now; call once before each frame.</summary>
    public void BeginFrame()
    {
        foreach (var k in letGo)
        {
            input.Release(k);
        }

        letGo.Clear();
    }

    public void Walk(bool on) => Move(on ? Vector2.UnitY : Vector2.Zero);

    /// <summary>
    /// Holds the movement keys nearest a direction relative to the view (X right, Y forward): eight ways, as a
    /// player walks backwards or sideways while keeping an eye on something.
    /// </summary>
    public void Move(Vector2 direction)
    {
        var d = direction.LengthSquared() > 1e-6f ? Vector2.Normalize(direction) : Vector2.Zero;
        const float Lean = 0.38f;
        Hold(0, d.Y > Lean);
        Hold(1, d.Y < -Lean);
        Hold(2, d.X < -Lean);
        Hold(3, d.X > Lean);
    }

    private void Hold(int i, bool on)
    {
        if (held[i] == on)
        {
            return;
        }

        held[i] = on;
        if (on)
        {
            input.Hold(MoveKeys[i]);
        }
        else
        {
            input.Release(MoveKeys[i]);
        }
    }

    /// <summary>A key down for one frame: E to tap what the crosshair is on, Q for an eye, G for meat, Shift to sprint.</summary>
    public void Press(Key key)
    {
        input.Hold(key);
        letGo.Add(key);
    }

    /// <summary>Moves the mouse to turn the view by these degrees (right and up), as far as a hand turns in one frame.</summary>
    public void Turn(float yaw, float pitch, PlayerInput? player, float dt)
    {
        var most = TurnRate * MathF.Max(dt, 1f / 240f);
        yaw = Math.Clamp(yaw, -most, most);
        pitch = Math.Clamp(pitch, -most, most);
        var sx = (player?.lookSensitivityX ?? 5f) * PlayerInput.DegreesPerPixel;
        var sy = (player?.lookSensitivityY ?? 5f) * PlayerInput.DegreesPerPixel;
        var up = player is { invertLook: true } ? -pitch : pitch;
        if (sx <= 0f || sy <= 0f)
        {
            return;
        }

        // The game reads up as a mouse moved towards the top of the window.
        pointer += new Vector2(yaw / sx, -up / sy);
        input.MoveMouse(pointer);
    }

    public void LetGoOfEverything()
    {
        Array.Clear(held);
        input.ReleaseAll();
        letGo.Clear();
    }

    public void Click(string id) => Simulation.SimButtons.Find(id)?.Press();
}
