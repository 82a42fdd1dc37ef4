namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// How long the screens between runs wait for the player. In the window they wait for a click; the sim sets
/// <see cref="GoOnByThemselves"/>, so a script that does not click still gets through the story and the loading.
/// </summary>
public static class FlowPacing
{
    /// <summary>Set by the sim: the chat screens and the loading scene continue after <see cref="SelfContinueSeconds"/>.</summary>
    public static bool GoOnByThemselves { get; set; }

    /// <summary>How long a finished chat or a loaded level waits for a click before it continues on its own.</summary>
    public const float SelfContinueSeconds = 1.5f;

    /// <summary>Seconds per typed character of a chat message.</summary>
    public const float SecondsPerCharacter = 0.025f;

    /// <summary>The pause after a message is typed out before the next one starts.</summary>
    public const float PauseBetweenMessages = 0.6f;

    /// <summary>The interstitial gives up waiting for a closed advertisement after this long, in real seconds.</summary>
    public const float AdvertisementPatience = 60f;
}
