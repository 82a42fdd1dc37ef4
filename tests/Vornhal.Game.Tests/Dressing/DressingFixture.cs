using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Presentation.Rendering;
using Vornhal.Game.Progression;
using Vornhal.Game.World.Dressing;

namespace Vornhal.Game.Tests.Dressing;

/// <summary>
/// Floors cut at 3 and 6, a player and a monster placed by height, one lit lamp light and the level's light
/// switch; records the game time of every change of the light set.
/// </summary>
internal sealed class DressingFixture : IDisposable
{
    public const float LampBrightness = 2f;

    public DressingFixture(bool reduceFlashing)
    {
        GameState.Reset();
        GameStorage.UseMemory();
        PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, reduceFlashing);
        GameRandom.Seed(7);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Sounds = false });
        RenderSettings.activeLightSet = LightSet.Lit;
        var floors = new GameObject("FloorManager").AddComponent<FloorManager>();
        floors.floor1 = 3f;
        floors.floor2 = 6f;
        Player = new GameObject("Camera").transform;
        Monster = new GameObject("Krasue").transform;
        Monster.position = new Vector3(0, -50, 0);
        floors.playerT = Player;
        floors.krasueT = Monster;
        LampLight = new GameObject("Lamp light").AddComponent<Light>();
        LampLight.set = LightSet.Lit;
        LampLight.intensity = LampBrightness;
        Lights = new GameObject("BlackoutManager");
        Lights.AddComponent<LightmapBlackoutHandler>();
        Lights.AddComponent<BlackoutManager>();
        RenderSettings.lightSetChanged += Record;
    }

    public HeadlessHost Host { get; } = new();

    public Transform Player { get; }

    public Transform Monster { get; }

    public Light LampLight { get; }

    public GameObject Lights { get; }

    public List<float> Changes { get; } = [];

    /// <summary>The most changes of the light set inside any one second.</summary>
    public int MostChangesInASecond()
    {
        var most = 0;
        for (var i = 0; i < Changes.Count; i++)
        {
            var n = 0;
            for (var j = i; j < Changes.Count && Changes[j] - Changes[i] < 1f; j++)
            {
                n++;
            }

            most = Math.Max(most, n);
        }

        return most;
    }

    /// <summary>Puts the player and the monster on floors and waits until the floor manager has told everyone.</summary>
    public void Place(int playerFloor, int monsterFloor)
    {
        Player.position = new Vector3(0, (playerFloor * 3f) + 1.6f, 0);
        Monster.position = new Vector3(20, (monsterFloor * 3f) + 1f, 0);
        Host.StepSeconds(3.2f);
    }

    public void Dispose()
    {
        RenderSettings.lightSetChanged -= Record;
        RenderSettings.activeLightSet = LightSet.Lit;
        Host.Dispose();
    }

    private void Record(LightSet set) => Changes.Add(Time.time);
}
