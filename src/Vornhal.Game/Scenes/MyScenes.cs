namespace Vornhal.Game.Scenes;

/// <summary>The names of the scenes the game moves between; the level scenes are named after their <see cref="Core.Level"/>.</summary>
public static class MyScenes
{
    /// <summary>The first scene of the game: the photosensitivity warning, the consent and the language.</summary>
    public const string CONSENT = "Consent";
    public const string MENU = "Menu";
    public const string INTRO = "Intro";
    public const string LOADING = "Loading";
    public const string MENU_LOADER = "MenuLoader";
    public const string OUTRO = "Outro";
    public const string WIN = "Win";
    public const string INTERSTITIAL_AD = "PostGameAd";
    public const string GAME_OVER = "Over";
    public const string MANSION = "Mansion";
}
