using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Tweening;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Audio;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Levels.Bindings;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Presentation.Notices;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Core;

/// <summary>
/// Puts the game's systems on a runtime, in frame order: input first (so the interface sees this frame's
/// input), then the interface, physics, navigation, tweens and sound. The window, the sim and scripted tests all start here.
/// </summary>
public static class GameSetup
{
    private static bool textHooked;

    public static void Attach(Runtime runtime, GameSetupOptions options)
    {
        GameLayers.Define();
        var input = runtime.AddSystem(new InputSystem([.. options.Input]));
        // The player's own keys from the first frame on, whichever scene the game starts in.
        KeyBindingStore.Apply(input.Actions);
        OptionsBrightness.ApplyStored();
        runtime.AddSystem(new UiInput(runtime, input));
        PhysicsSystem.Install(runtime);
        NavMeshSystem.Ensure(runtime);
        // Headless too: cameras, lights and renderers are found through it, never by searching the scene.
        RenderWorld.Install(runtime);
        runtime.AddSystem(new TweenSystem());
        var audio = runtime.AddSystem(new AudioSystem(options.Audio, runtime.Clock));
        if (options.Sounds && options.SoundsMayArriveLate && !SoundLibrary.IsReady)
        {
            runtime.AddSystem(new LateSounds(audio));
        }
        else if (options.Sounds)
        {
            SoundLibrary.Shared.RegisterWith(audio);
        }

        ServiceCallbacks.Attach(runtime);
        PlatformServices.SnapshotPicker = new Presentation.Windows.SnapshotPickerWindow();
        PlatformServices.PicturePicker = new Presentation.Windows.PictureBrowserWindow();
        HookTexts();
        LevelScenes.AddToGame();
        var deferred = new DeferredModels();
        LevelScenes.Models ??= deferred;
        LevelScenes.Surfaces ??= deferred;
        RunBindings.Register();
        MenuScene.AddToGame();
        Presentation.Results.ResultsScenes.AddToGame();
        FlowScenes.AddToGame();
        GameScenes.RegisterAll(runtime.Scenes);
        NotSavedStrip.Attach(runtime);
    }

    private static void HookTexts()
    {
        if (textHooked)
        {
            return;
        }

        textHooked = true;
        UiText.SetResolver(Localization.Get);
        Localization.LanguageChanged += UiText.LanguageChanged;
    }
}
