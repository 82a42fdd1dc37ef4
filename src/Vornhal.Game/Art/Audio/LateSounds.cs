using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Art.Audio;

/// <summary>
/// The window's sounds when they are not ready as the game starts (a build's first launch makes them, which takes
/// about a second): the menu opens at once, silent, and the sounds join it the frame they are done, its music
/// with them. Nothing after the menu (or the first launch's story) goes without them: leaving it waits for what
/// is left of the making.
/// </summary>
internal sealed class LateSounds(AudioSystem audio, Task<SoundLibrary> making) : IFrameSystem
{
    /// <summary>The runtime's scene before the first load.</summary>
    private const string StartScene = "Empty";

    private bool joined;

    /// <summary>Waits for the game's shared library.</summary>
    public LateSounds(AudioSystem audio)
        : this(audio, Task.Run(() => SoundLibrary.Shared))
    {
    }

    void IFrameSystem.BeginFrame()
    {
        if (!joined && making.IsCompleted)
        {
            Join();
            // The screens that play the menu's music found none to play as they opened.
            if (GameObject.FindObjectOfType<GameManager>() != null || GameObject.FindObjectOfType<Presentation.Flow.ChatScreen>() != null)
            {
                MenuTheme.Play();
            }
        }
    }

    void IFrameSystem.SceneUnloading(Scene scene)
    {
        // The way into the menu may go silent for its second; anything after the menu may not.
        if (!joined && scene.name is not (StartScene or MyScenes.CONSENT or MyScenes.MENU_LOADER))
        {
            Log.Info("Audio", $"waiting for the sounds before leaving '{scene.name}'");
            Join();
        }
    }

    private void Join()
    {
        joined = true;
        making.GetAwaiter().GetResult().RegisterWith(audio);
    }
}
