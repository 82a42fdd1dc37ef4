using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using PhysicsApi = Vornhal.Engine.Physics.Physics;

namespace Vornhal.Engine.Tests.PhysicsTests;

/// <summary>A headless runtime with physics, the game's layer names and small builders for test objects.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public const int LocalPlayer = 8;
    public const int Interactable = 9;
    public const int Enemy = 10;
    public const int Walls = 11;

    public PhysicsScene()
    {
        LayerMask.Define(LocalPlayer, "LocalPlayer");
        LayerMask.Define(Interactable, "Interactable");
        LayerMask.Define(Enemy, "Enemy");
        LayerMask.Define(Walls, "Walls");
        LayerCollisions.Reset();
        PhysicsApi.queriesHitTriggers = false;
        Host = new HeadlessHost();
        System = PhysicsSystem.Install(Host.Runtime);
    }

    public HeadlessHost Host { get; }

    public PhysicsSystem System { get; }

    public static BoxCollider Box(string name, Vector3 center, Vector3 size, int layer = 0)
    {
        var o = new GameObject(name) { layer = layer };
        o.transform.position = center;
        var box = o.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A player standing with its feet at <paramref name="feet"/>, tagged and layered as in the game.</summary>
    public static CharacterController Player(Vector3 feet)
    {
        var o = new GameObject("Player") { tag = "Player", layer = LocalPlayer };
        o.transform.position = feet;
        var cc = o.AddComponent<CharacterController>();
        cc.center = new Vector3(0f, 0.9f, 0f);
        return cc;
    }

    /// <summary>Walks the controller for <paramref name="seconds"/> at <paramref name="velocity"/> (horizontal), with gravity, one move per frame.</summary>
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
        LayerCollisions.Reset();
        Host.Dispose();
    }
}
