using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.Enemies;

/// <summary>The Krasue's face follow during the kill: its face is held one unit in front of the player's camera and turns about itself to meet it.</summary>
public sealed partial class KrasueManager
{
    public const float FaceDistance = 1f;

    protected override IEnumerator FollowMonsterFace()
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
}
