using Vornhal.Engine.Audio;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The menu's music, which plays on through the screens between the menu and a level (the interstitial,
/// the story, the objectives) and stops when a level starts. Started again only when it is not playing.
/// </summary>
public static class MenuTheme
{
    public const string Group = "Menu";
    public const string Variation = "Menu";

    public static void Play()
    {
        // Screenshots and most tests run without the game's sounds; then there is nothing to play.
        if (AudioManager.System is { } audio && audio.GetGroup(Group)?.Find(Variation) != null && !audio.IsSoundGroupPlaying(Group))
        {
            audio.PlaySound(Group, Variation);
        }
    }

    public static void Stop() => AudioManager.StopAllOfSound(Group);
}
