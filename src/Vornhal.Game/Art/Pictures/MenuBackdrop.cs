using Vornhal.Engine.UI;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The menu's night picture: the mansion at the end of a gravel drive under a veiled moon, bare trees and a
/// forest line behind, fog on the ground, one window lit on the top floor. Cold and grey but for that window;
/// darker to the left and the bottom, where the title and the buttons sit. Painted once per run of the game,
/// and also the Mansion's own picture in the results and the level selection (<see cref="BuildingPictures"/>).
/// </summary>
public static class MenuBackdrop
{
    public const int Width = 960;
    public const int Height = 540;

    // Thread-safe: the launch paints it in the background (ArtWarmUp) while the menu may ask for it.
    private static readonly Lazy<Sprite> Painted = new(Paint);

    public static Sprite Sprite => Painted.Value;

    /// <summary>Paints the picture afresh (the cached <see cref="Sprite"/> is what the game shows).</summary>
    public static Sprite Paint() => NightPicture.Paint(NightBuilding.Mansion);
}
