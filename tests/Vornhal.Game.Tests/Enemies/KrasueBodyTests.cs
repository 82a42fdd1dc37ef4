/*
 * Checks the parts attached to a factory-built Krasue through KrasueFixture. Messages switch the
 * eye camera, while animator triggers switch the model; the pose is looked up in the scene because
 * it is not a child of the monster's body. Bone positions and rotations are compared across
 * stepped frames, so the tests cover visible motion as well as state names.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models.Krasue;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>What the factory builds around the behaviour: the eye camera, the overlay, the model and its animation states.</summary>
public sealed class KrasueBodyTests
{
    [Fact]
    public void The_eye_camera_draws_with_the_monster_vision_look_only_while_the_player_looks_through_it()
    {
        using var f = new KrasueFixture();
        var eye = f.Krasue.EnemyCamera!;
        Assert.Equal("Hidden/MonsterVision", eye.replacementShader!.name);
        Assert.Equal("RenderType", eye.replacementTag);
        Assert.False(eye.enabled);

        Messenger.Post(Messages.GHOST_VISION, true);
        Assert.True(eye.enabled);
        Messenger.Post(Messages.GHOST_VISION, false);
        Assert.False(eye.enabled);
    }

    [Fact]
    public void The_model_floats_free_of_the_body_and_the_triggers_switch_its_states()
    {
        using var f = new KrasueFixture();
        var pose = GameObject.FindObjectOfType<KrasuePose>()!;
        Assert.Null(pose.transform.Parent); // detached, to tilt on its own
        Assert.Equal("Enemy", f.Krasue.gameObject.tag);
        Assert.All(pose.gameObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(GameLayers.Enemy, r.gameObject.layer));

        var body = pose.body!;
        // Starting from the opposite extremes lets the first frame set both bounds; high - low is
        // then the full travel over 240 frames.
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var i = 0; i < 240; i++)
        {
            f.Host.Step();
            low = MathF.Min(low, body.localPosition.Y);
            high = MathF.Max(high, body.localPosition.Y);
        }

        Assert.True(high - low > 0.05f); // it bobs while idle

        // Taken before the trigger, as the idle reference for the angle measured once the attack
        // has run for 30 frames.
        var jawIdle = pose.jawBone!.localRotation;
        pose.animator!.SetTrigger("attack");
        f.Host.Step(30);
        Assert.True(pose.animator.IsInState(KrasueModel.AttackState));
        Assert.True(MathUtil.Angle(jawIdle, pose.jawBone.localRotation) > 20f); // the jaw opens wide

        pose.animator.SetTrigger("idle");
        // One frame is enough here: the return to idle must register on the very next step.
        f.Host.Step();
        Assert.True(pose.animator.IsInState(KrasueModel.IdleState));
    }

    [Fact]
    public void The_jaw_lock_is_off_unless_the_custom_face_is_chosen()
    {
        using var f = new KrasueFixture();
        Assert.Null(GameObject.FindObjectOfType<ForceKrasueJawToShut>());
    }
}
