using System.Numerics;

namespace Vornhal.Game.Art.Pictures;

/// <summary>The colour of a building's front at <paramref name="p"/> (weighted by its cover) and how much of the pixel it covers.</summary>
internal delegate Vector3 FacadePaint(Vector2 p, float px, out float cover);

/// <summary>
/// One building as the night pictures show it, standing at the end of its drive in the same clearing under the
/// same moon: its front, the window whose light spills onto the wall and the fog, where its drive meets it and
/// the stretch of the forest edge kept clear so its outline reads, and the part of the scene its card in the
/// level selection shows (top left corner and height). Picture units as <see cref="PixelPaint"/>.
/// </summary>
internal sealed record NightBuilding(string Name, int Seed, FacadePaint Paint, Vector2 Glow, Vector3 GlowColour, float DriveX,
    float ClearLeft, float ClearRight, Vector2 CardCorner, float CardTall)
{
    public static readonly NightBuilding Mansion = new("mansion", 1907, Pictures.Mansion.Paint, MansionWindows.LitCentre,
        new Vector3(0.62f, 0.34f, 0.11f), 1.24f, 0.86f, 1.56f, new Vector2(0.54f, 0.04f), 0.5f);

    public static readonly NightBuilding Hospital = new("hospital", 2113, HospitalFront.Paint, HospitalFront.LitWindow,
        HospitalFront.Fluorescent, HospitalFront.Door, 0.82f, 1.62f, new Vector2(0.56f, 0.24f), 0.48f);

    public static readonly NightBuilding School = new("school", 1881, SchoolFront.Paint, SchoolFront.Clock,
        SchoolFront.ClockLight, SchoolFront.Door, 0.82f, 1.62f, new Vector2(0.58f, 0.02f), 0.48f);
}
