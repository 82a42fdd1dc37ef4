using System.Numerics;

namespace Vornhal.Game.Presentation.Captions;

/// <summary>Where a sound is, told the way a player reads it: which way to turn, and how near.</summary>
public enum CaptionSide
{
    None,
    Ahead,
    Left,
    Right,
    Behind,
    Above,
    Below,
}

public enum CaptionDistance
{
    None,
    Close,
    Near,
    Far,
}

/// <summary>Works out a sound's side and distance from the ears: the listener's facing on the floor, and storeys by height.</summary>
public static class CaptionPlace
{
    public const float CloseMetres = 3f;
    public const float NearMetres = 10f;

    /// <summary>A sound more than this above or below the ears is on another storey.</summary>
    public const float StoreyMetres = 2.2f;

    public static (CaptionSide Side, CaptionDistance Distance) Of(Vector3 ears, Vector3 forward, Vector3 source)
    {
        var to = source - ears;
        var distance = to.Length();
        var far = distance < CloseMetres ? CaptionDistance.Close : distance < NearMetres ? CaptionDistance.Near : CaptionDistance.Far;
        if (MathF.Abs(to.Y) > StoreyMetres)
        {
            return (to.Y > 0 ? CaptionSide.Above : CaptionSide.Below, far);
        }

        var flatTo = new Vector2(to.X, to.Z);
        var flatForward = new Vector2(forward.X, forward.Z);
        if (flatTo.LengthSquared() < 0.01f || flatForward.LengthSquared() < 1e-6f)
        {
            return (CaptionSide.None, far);
        }

        // Positive cross: the sound is to the left of the facing (x east, z north, seen from above).
        var angle = MathF.Atan2((flatForward.X * flatTo.Y) - (flatForward.Y * flatTo.X), Vector2.Dot(flatForward, flatTo)) * 180f / MathF.PI;
        var side = MathF.Abs(angle) <= 45f ? CaptionSide.Ahead
            : MathF.Abs(angle) >= 135f ? CaptionSide.Behind
            : angle > 0 ? CaptionSide.Left : CaptionSide.Right;
        return (side, far);
    }
}
