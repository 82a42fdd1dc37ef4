using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Enemies;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Rendering;
using Vornhal.Game.Progression.Games;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.MoneyBags;
using Vornhal.Game.World.Tutorial;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The run's scene-wide pieces on a built level: floors cut at the level's heights, the managers of the
/// level start, eyes, bags, taps and in-run achievements, the fade from black, the head-up display, the tutorial on a first run of the Mansion, and the level's monsters at a starting position, built and switched on by the <see cref="EnemyManager"/>.
/// </summary>
internal static class RunSceneBinding
{
    public static void Bind(Scene scene, LevelData level)
    {
        var camera = Camera.main;
        var floors = new GameObject("FloorManager").AddComponent<FloorManager>();
        floors.floor1 = level.Manifest.Floor1;
        floors.floor2 = level.Manifest.Floor2;
        floors.playerT = camera?.transform;
        AudioManager.SetListener(camera?.transform);

        new GameObject("ScreenFader").AddComponent<ScreenFader>();
        var run = new GameObject("Run");
        run.AddComponent<GameSettings>();
        run.AddComponent<EyesManager>().eyesToCollect = level.Manifest.Eyes;
        run.AddComponent<MoneyBagsManager>();
        run.AddComponent<EventsManager>();
        run.AddComponent<AchievementsInGame>();
        new GameObject("InteractionManager").AddComponent<InteractionManager>().gameObject.AddComponent<InputGate>();
        if (GameState.mode == Mode.HALLOWEEN)
        {
            HalloweenDressing.Dress();
        }

        new GameObject("HalloweenManager").AddComponent<HalloweenManager>();
        var hud = HudFactory.Create(scene);
        AchievementToast.Create();
        // Decided once, as the level starts: finishing it mid-run changes nothing until the next.
        if (EyeButton.TutorialToPlay)
        {
            TutorialFactory.Create(hud);
        }

        if (GameObject.FindWithTag("StartingPosition") is not { } start)
        {
            Log.Error("Levels", $"{level.Manifest.Name} has no StartingPosition: no monster is built.");
            return;
        }

        var enemies = EnemyManager.Build(scene, start.transform.position);
        floors.krasueT = enemies.krasue?.transform;
        floors.charlieT = enemies.charlie?.transform;
        floors.dogT = enemies.dog?.transform;
    }
}
