/*
 * Carries out sim commands against the running game and writes the player and enemies into the
 * JSON report. Execute maps each command to an iterator, and the steps of a tap, press or click
 * run only as the caller enumerates it, with each yielded 1 letting a frame pass. An iterator must
 * be run to its end, or a touch or key stays held down.
 */
using System.Numerics;
using System.Text.Json;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.Simulation;

/// <summary>
/// The sim's hands: taps, presses and clicks go in as input a player would give (through the scripted
/// input source), so the game reacts exactly as in the window. Moving the player goes through
/// <see cref="SimPlayer"/>.
/// </summary>
public sealed class SimWorld(ScriptedInput input) : ISimWorld
{
    /// <summary>
    /// Shared by the movement commands, SimTaker and the report, so all of them work on the same
    /// player.
    /// </summary>
    private readonly SimPlayer player = new();

    /// <summary>
    /// Tap positions are fractions of the window: (0.5, 0.25) in a 1280 by 720 window becomes (640,
    /// 180). An unknown command throws here at once, whereas a bad button id throws only when
    /// enumeration starts.
    /// </summary>
    public IEnumerable<int> Execute(SimCommand command) => command switch
    {
        SimCommand.Tap tap => Tap(new Vector2(tap.Screen.X * Screen.width, tap.Screen.Y * Screen.height)),
        SimCommand.Press press => Press(press.Action),
        SimCommand.Click click => Click(click.Id),
        SimCommand.Teleport teleport => player.Teleport(teleport.Feet),
        SimCommand.Face face => player.Face(face.Target),
        SimCommand.Walk walk => player.Walk(walk.Target),
        SimCommand.Take take => new SimTaker(player, this).Take(take.What),
        _ => throw new SimFailureException($"the sim cannot carry out {command.GetType().Name}"),
    };

    /// <summary>A touch at a window position, down for one frame and up the next.</summary>
    internal IEnumerable<int> Tap(Vector2 position)
    {
        input.TouchDown(0, position);
        yield return 1;
        input.TouchUp(0);
        yield return 1;
    }

    public void WriteReport(Utf8JsonWriter w)
    {
        var body = player.Body;
        if (body == null)
        {
            w.WriteNull("player");
        }
        else
        {
            w.WriteStartObject("player");
            WriteVector(w, "position", body.position);
            // Floor 0 is also written when there is no FloorManager.
            w.WriteNumber("floor", FloorManager.Existing?.GetFloor(body.position) ?? 0);
            w.WriteEndObject();
        }

        w.WriteStartArray("enemies");
        foreach (var enemy in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            w.WriteStartObject();
            w.WriteString("name", enemy.name);
            w.WriteString("state", SimEnemyState.Of(enemy));
            WriteVector(w, "position", enemy.transform.position);
            w.WriteEndObject();
        }

        w.WriteEndArray();
    }

    /// <summary>
    /// Writes a named property, so the writer must be inside an open object.
    /// </summary>
    internal static void WriteVector(Utf8JsonWriter w, string name, Vector3 v)
    {
        w.WriteStartArray(name);
        ReportNumbers.WriteValue(w, v.X, 3);
        ReportNumbers.WriteValue(w, v.Y, 3);
        ReportNumbers.WriteValue(w, v.Z, 3);
        w.WriteEndArray();
    }

    private IEnumerable<int> Press(SimAction action)
    {
        var binding = SimBindings.KeyFor(action);
        input.Hold(binding);
        yield return 1;
        input.Release(binding);
        yield return 1;
    }

    /// <summary>
    /// Presses the button directly, not through the input source, so whether it is interactable has
    /// to be checked here first.
    /// </summary>
    private static IEnumerable<int> Click(string id)
    {
        var button = SimButtons.Find(id) ?? throw new SimFailureException($"no button '{id}' in scene {Runtime.Current.Scenes.ActiveScene.name}");
        if (!button.IsInteractable())
        {
            throw new SimFailureException($"the button '{id}' cannot be pressed now");
        }

        button.Press();
        yield return 1;
    }
}
