using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Tests.World.Doors;

/// <summary>
/// A headless level with the game's systems, texts shown as their term names, a floor, a player with a
/// heart point and what the bus said. Doors are built as the level builder lays them out: the volume on
/// the door object, the leaf and the blocker as its children "leaf" and "blocker".
/// </summary>
internal sealed class DoorWorld : IDisposable
{
    public DoorWorld()
    {
        GameState.Reset();
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [Input], Sounds = false });
        Localization.SetLanguage("keys");
        Interactable.InteractionEnd();
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
        Messenger.AddObserver(Messages.FEEDBACK_LABEL, (string text) => Feedback.Add(text));
        Messenger.AddObserver(Messages.DOOR_DETECTED, (string monster) => DoorsDetected.Add(monster));
    }

    public HeadlessHost Host { get; } = new();

    public ScriptedInput Input { get; } = new();

    public List<string> Feedback { get; } = [];

    public List<string> DoorsDetected { get; } = [];

    /// <summary>A player whose feet stand at <paramref name="feet"/>, its heart point 1.2 above them.</summary>
    public static CharacterController Player(Vector3 feet)
    {
        var o = new GameObject("Player") { tag = "Player", layer = GameLayers.LocalPlayer };
        o.transform.position = feet;
        var cc = o.AddComponent<CharacterController>();
        cc.center = new Vector3(0f, 0.9f, 0f);
        var heart = new GameObject("Heart") { tag = "Heart" };
        heart.transform.SetParent(o.transform, worldPositionStays: false);
        heart.transform.localPosition = new Vector3(0, 1.2f, 0);
        return cc;
    }

    /// <summary>A one-metre doorway across the z axis at <paramref name="at"/>, turned by <paramref name="yaw"/>; its volume reaches 1.5 to either side.</summary>
    public static T Door<T>(Vector3 at, float yaw = 0f) where T : Door, new()
    {
        var o = new GameObject("door");
        o.transform.SetPositionAndRotation(at, MathUtil.FromEulerDegrees(0, yaw, 0));
        var volume = o.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0, 1.1f, 0);
        volume.size = new Vector3(1.2f, 2.2f, 3f);
        Leaf(o.transform, Vornhal.Game.World.Doors.Door.LeafName, -0.5f);
        var blocker = new GameObject(Vornhal.Game.World.Doors.Door.BlockerName);
        blocker.transform.SetParent(o.transform, worldPositionStays: false);
        var wall = blocker.AddComponent<BoxCollider>();
        wall.center = new Vector3(0, 1.1f, 0);
        wall.size = new Vector3(1f, 2.2f, 0.1f);
        return o.AddComponent<T>();
    }

    /// <summary>A leaf hinged at <paramref name="hingeX"/> in the doorway.</summary>
    public static Transform Leaf(Transform door, string leafName, float hingeX)
    {
        var leaf = new GameObject(leafName).transform;
        leaf.SetParent(door, worldPositionStays: false);
        leaf.localPosition = new Vector3(hingeX, 0, 0);
        return leaf;
    }

    /// <summary>An object on the "Interactable" layer with a small box collider.</summary>
    public static T Tappable<T>(string name, Vector3 at, Transform? parent = null) where T : Component, new()
    {
        var o = new GameObject(name) { layer = GameLayers.Interactable };
        if (parent != null)
        {
            o.transform.SetParent(parent, worldPositionStays: false);
        }

        o.transform.position = at;
        o.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        return o.AddComponent<T>();
    }

    /// <summary>Walks the controller for <paramref name="seconds"/> at <paramref name="velocity"/>, with gravity, one move per frame.</summary>
    public void Walk(CharacterController cc, Vector3 velocity, float seconds)
    {
        var fall = 0f;
        var dt = Host.FrameStep;
        for (var i = 0; i < Host.FramesFor(seconds); i++)
        {
            fall = cc.isGrounded ? -1f : fall - (9.81f * dt);
            cc.Move(new Vector3(velocity.X * dt, fall * dt, velocity.Z * dt));
            Host.Step();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Localization.SetLanguage("English");
    }
}
