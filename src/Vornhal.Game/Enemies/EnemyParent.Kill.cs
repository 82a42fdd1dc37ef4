using System.Collections;
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Engine.Tweening;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Enemies;

/// <summary>The kill: the run ends, the player's view is forced onto the monster's face; and the way back after a revive or on a win.</summary>
public abstract partial class EnemyParent
{
    public const float KillZoomSeconds = 0.5f;
    public const float FaceDistance = 1f;
    public const float ContactDistanceSquared = 2f;
    public const float ArrivalSlack = 0.05f;

    /// <summary>
    /// The shared start of every kill sequence: the run is lost (DEATH), the main loop stops, input goes
    /// off and the player's camera is freed from its controller; the monster stops facing the player, the
    /// attack plays and the view narrows to <paramref name="targetFieldOfView"/> while it follows the face.
    /// </summary>
    protected void BeginKill(string soundGroup, string variation, float targetFieldOfView)
    {
        isPlayerDead = true;
        Messenger.Post(Messages.DEATH);
        StopCoroutine(mainLoop);
        mainLoop = null;
        Messenger.Post(Messages.INPUT_OFF);
        cameraController?.enabled = false;

        if (agent != null)
        {
            agent.updateRotation = true;
            if (playerT != null)
            {
                agent.transform.LookAt(playerT);
            }

            agent.isStopped = true;
            agent.enabled = false;
        }

        anim?.SetTrigger("attack");
        if (playerT != null)
        {
            AudioManager.PlaySound3DAtTransform(soundGroup, playerT, 1f, 1f, variation);
        }

        var from = monsterOverlayCamera?.fieldOfView ?? initialValuePlayerCameraFoV;
        Tweener.Value(this, from, targetFieldOfView, KillZoomSeconds, onFieldOfView!);
        StartFollowMonsterFace();
    }

    /// <summary>
    /// The face follow of the Krasue and Charlie: the face is held <see cref="FaceDistance"/> in front of the
    /// player's camera and turns about itself to meet it, while the camera turns to the face.
    /// </summary>
    protected IEnumerator HoldFaceBeforeCamera()
    {
        monsterOverlayCamera?.enabled = true;
        var cam = playerCamera?.transform;
        while (true)
        {
            if (cam != null && monsterFaceZoomPoint != null)
            {
                TurnCameraToFace(cam);
                CopyToOverlay(cam);

                var face = monsterFaceZoomPoint.position;
                var toFace = face - cam.position;
                if (toFace.LengthSquared() > 1e-8f)
                {
                    var wanted = cam.position + (Vector3.Normalize(toFace) * FaceDistance);
                    transform.position += wanted - face;
                }

                var pivot = monsterFaceZoomPoint.position;
                var toCamera = cam.position - pivot;
                if (toCamera.LengthSquared() > 1e-8f)
                {
                    var look = MathUtil.LookRotation(toCamera, Vector3.UnitY);
                    transform.rotation = Quaternion.Slerp(transform.rotation, look, MathUtil.Clamp01(Time.deltaTime * 10f));
                }

                // Turning swung the face away: move back by its displacement so the turn is about the face.
                transform.position -= monsterFaceZoomPoint.position - pivot;
            }

            yield return null;
        }
    }

    public void StartFollowMonsterFace() => followFace = StartCoroutine(FollowMonsterFace());

    public void StopFollowMonsterFace()
    {
        StopCoroutine(followFace);
        followFace = null;
    }

    /// <summary>The player's camera turns to the face, the overlay camera copies it, the monster faces the heart.</summary>
    protected virtual IEnumerator FollowMonsterFace()
    {
        monsterOverlayCamera?.enabled = true;
        while (true)
        {
            var cam = playerCamera?.transform;
            if (cam != null && monsterFaceZoomPoint != null)
            {
                TurnCameraToFace(cam);
                CopyToOverlay(cam);
            }

            if (playerHeart != null)
            {
                transform.LookAt(playerHeart.position - Vector3.UnitY);
            }

            yield return null;
        }
    }

    protected void TurnCameraToFace(Transform cam)
    {
        var toFace = monsterFaceZoomPoint!.position - cam.position;
        if (toFace.LengthSquared() > 1e-8f)
        {
            var look = MathUtil.LookRotation(toFace, Vector3.UnitY);
            cam.rotation = Quaternion.Slerp(cam.rotation, look, MathUtil.Clamp01(Time.deltaTime * 10f));
        }
    }

    protected void CopyToOverlay(Transform cam)
    {
        if (monsterOverlayCamera == null)
        {
            return;
        }

        monsterOverlayCamera.transform.SetPositionAndRotation(cam.position, cam.rotation);
        monsterOverlayCamera.fieldOfView = playerCameraComponent?.fieldOfView ?? monsterOverlayCamera.fieldOfView;
    }

    /// <summary>The common part of the reset after a revive: each monster does its own reset first, then calls this.</summary>
    public virtual void Revive()
    {
        isPlayerDead = false;
        Messenger.Post(Messages.INPUT_ON);
        Messenger.Post(Messages.CHASE, false);
        Tweener.Kill(this);
        playerCameraComponent?.fieldOfView = initialValuePlayerCameraFoV;
        cameraController?.enabled = true;
        ScreenFadeRequest.Set(true);
        if (followFace != null)
        {
            StopFollowMonsterFace();
        }

        monsterOverlayCamera?.enabled = false;
    }

    /// <summary>The player escaped: the monster stands still and its loop restarts, only to idle.</summary>
    public virtual void PlayerWin()
    {
        agent?.isStopped = true;
        StopAllCoroutines();
        followFace = null;
        mainLoop = isActiveAndEnabled ? StartCoroutine(MainLoop()) : null;
    }
}
