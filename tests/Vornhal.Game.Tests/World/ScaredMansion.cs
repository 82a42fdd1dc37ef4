using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Captions;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.Props;

namespace Vornhal.Game.Tests.World;

/// <summary>
/// The Mansion with no monster, either with every ambient scare going at once or with all of them switched off:
/// the rats running their rounds, the china on the player's floor rattling and the lights flickering as if the
/// monster shared it, the run warning blinking as in a chase, the burst bulb's sparks showering, the televisions'
/// static, the portal swirling and humming, the girl floating and the collectibles pulsing. Sounds are made and
/// played into a silent backend, as in the game. The benchmark and the allocation test measure it.
/// </summary>
internal sealed class ScaredMansion : IDisposable
{
    public ScaredMansion(bool scared)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        GameState.difficulty = Difficulty.Normal;
        GameState.tutorialFinished = true;
        GameRandom.Seed(3);
        // As a player with sound has it: captions are a choice, measured on their own.
        CaptionSettings.Enabled = false;
        Screen.SetSize(1920, 1080);
        Host = new HeadlessHost(rethrowErrors: true);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Sounds = true, Audio = new NullAudioBackend(record: false) });
        Host.Runtime.Scenes.LoadScene("Mansion");
        Host.StepSeconds(1f);
        if (scared)
        {
            Scare();
        }
        else
        {
            Quiet();
        }

        Host.StepSeconds(3f);
    }

    public HeadlessHost Host { get; }

    public EatingRats Rats => GameObject.FindObjectOfType<EatingRats>(includeInactive: true)!;

    public void Dispose()
    {
        Host.Dispose();
        GameState.Reset();
    }

    private void Scare()
    {
        var player = GameObject.FindWithTag("Player")!.transform;
        var start = player.position;
        Teleport.Throw(player, Rats.transform.position, Vector3.UnitZ);
        Host.StepSeconds(1.5f);
        // Back up on the ground floor, among its china, away from the portal.
        Teleport.Throw(player, start, Vector3.UnitZ);
        Host.StepSeconds(1.2f);
        Messenger.Post(Messages.ENEMY_ON_THE_SAME_FLOOR, true);
        Messenger.Post(Messages.CHASE, true);
        GameObject.FindObjectOfType<Bathroom>()!.sparks!.SetActive(true);
        foreach (var tv in GameObject.FindObjectsOfType<TvNoise>(includeInactive: true))
        {
            tv.gameObject.SetActive(true);
        }
    }

    private static void Quiet()
    {
        Off<ShakingItem>();
        Off<FloorFlicker>();
        Off<Blink>();
        Off<ThunderStrikes>();
        Off<EatingRats>();
        Off<RatNibble>();
        Off<Teleport>();
        Off<PortalSwirl>();
        Off<MeanderGirl>();
        Off<CollectibleBlink>();
        Off<Sparks>();
        Off<StaticTv>();
        Off<TvNoise>();
    }

    private static void Off<T>() where T : Behaviour
    {
        foreach (var b in GameObject.FindObjectsOfType<T>(includeInactive: true))
        {
            b.enabled = false;
        }
    }
}
