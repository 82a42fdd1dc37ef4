/*
 * Finds the object tagged Player afresh on each use, so nothing here outlives a scene change.
 * Positions are given at the feet and converted to the body's origin through the character
 * controller's centre and height. Teleport, Face and Walk are lazy sequences: they act, and throw,
 * only while the caller enumerates them, and each yielded 1 asks for one frame to run before going
 * on.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Moves the level's player for the sim: puts its feet somewhere, turns its view, walks it along the
/// navigation mesh through the character controller, so doors and trigger volumes react as to a player.
/// </summary>
internal sealed class SimPlayer
{
    private const float ArrivedDistance = 0.25f;
    /// <summary>
    /// Time allowed without getting more than 0.05 nearer to the current corner.
    /// </summary>
    private const float StuckSeconds = 4f;
    private readonly NavMeshPath path = new();

    public Transform? Body => GameObject.FindWithTag("Player")?.transform;

    public Transform RequireBody() => Body ?? throw new SimFailureException("this scene has no player (no object tagged Player)");

    public Vector3 Feet
    {
        get
        {
            var body = RequireBody();
            var controller = body.GetComponent<CharacterController>();
            // The capsule's bottom: with centre Y 0 and height 1.8 the feet are 0.9 below the
            // origin. PlaceFeet subtracts the same offset, so the two must change together.
            return controller == null
                ? body.position
                : body.position + new Vector3(0, controller.center.Y - (controller.height / 2f), 0);
        }
    }

    public IEnumerable<int> Teleport(Vector3 feet)
    {
        PlaceFeet(feet);
        yield return 1;
    }

    public void PlaceFeet(Vector3 feet)
    {
        var body = RequireBody();
        var controller = body.GetComponent<CharacterController>();
        var origin = controller == null ? feet : feet - new Vector3(0, controller.center.Y - (controller.height / 2f), 0);
        if (body.GetComponent<ISimBody>() is { } player)
        {
            player.Teleport(origin);
        }
        else
        {
            body.position = origin;
        }

        // Hands the new position to physics now, so queries made before its next step don't use
        // the old one.
        Physics.SyncTransforms();
    }

    public IEnumerable<int> Face(Vector3 target)
    {
        Look(target);
        yield return 1;
    }

    public void Look(Vector3 target)
    {
        var body = RequireBody();
        if (body.GetComponent<ISimBody>() is { } player)
        {
            player.LookAt(target);
            return;
        }

        var eye = Camera.main?.transform.position ?? body.position;
        var d = target - eye;
        var yaw = MathF.Atan2(d.X, d.Z) * MathUtil.Rad2Deg;
        // Negated because a positive X rotation looks down: a target 45 degrees above the eye
        // gives -45.
        var pitch = -MathF.Atan2(d.Y, MathF.Sqrt((d.X * d.X) + (d.Z * d.Z))) * MathUtil.Rad2Deg;
        body.rotation = MathUtil.FromEulerDegrees(0, yaw, 0);
        if (Camera.main is { } camera && camera.transform.IsChildOf(body))
        {
            camera.transform.localEulerAngles = new Vector3(pitch, 0, 0);
        }
    }

    public IEnumerable<int> Walk(Vector3 target)
    {
        var body = RequireBody();
        var controller = body.GetComponent<CharacterController>() ?? throw new SimFailureException("the player has no character controller to walk with");
        if (!NavMesh.CalculatePath(Feet, target, path) || path.status == NavMeshPathStatus.PathInvalid)
        {
            throw new SimFailureException($"no path on the navigation mesh from {Feet} to {target}");
        }

        // Copied because the path object is reused by later walks.
        var corners = path.corners.ToArray();
        var speed = controller.CurrentState.WalkSpeed;
        foreach (var corner in corners)
        {
            var stuckFor = 0f;
            var best = float.MaxValue;
            while (Flat(corner - Feet) > ArrivedDistance)
            {
                var dt = Engine.Timing.Time.deltaTime > 0 ? Engine.Timing.Time.deltaTime : 1f / 60f;
                var to = corner - Feet;
                var flat = new Vector3(to.X, 0, to.Z);
                // Capped at the distance left so a long frame can't overshoot the corner; the loop
                // condition keeps that distance above 0.25, so normalizing never divides by zero.
                var step = Vector3.Normalize(flat) * MathF.Min(speed * dt, flat.Length());
                // A steady downward push, about 0.16 at 60 frames per second, keeps the body on
                // slopes and steps.
                controller.Move(step + new Vector3(0, -9.81f * dt, 0));
                Look(new Vector3(corner.X, Camera.main?.transform.position.Y ?? corner.Y + 1.6f, corner.Z));
                yield return 1;
                var left = Flat(corner - Feet);
                if (left < best - 0.05f)
                {
                    best = left;
                    stuckFor = 0f;
                }
                else if ((stuckFor += dt) > StuckSeconds)
                {
                    throw new SimFailureException($"the player is stuck at {Feet} on the way to {target}");
                }
            }
        }

        // A partial path is walked to its end first, then reported as a failure.
        if (path.status == NavMeshPathStatus.PathPartial)
        {
            throw new SimFailureException($"{target} cannot be reached; the walk ended at {Feet}");
        }
    }

    private static float Flat(Vector3 v) => MathF.Sqrt((v.X * v.X) + (v.Z * v.Z));
}
