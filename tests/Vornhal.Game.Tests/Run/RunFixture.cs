/*
 * Gives a test a small running game without a built level: the constructor resets the static game
 * state, attaches the game to a headless host, and adds a floor manager and a heart. A test then
 * spawns tagged objects with Places, interacts through Tap, and reads the outcome from
 * ActivePerFloor, Count and LastText. The fixture is itself the bus tap, so messages land in Posts
 * as they are posted. Dispose it at the end, because the language is static state that outlives
 * the host.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Messaging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Tests.Run;

/// <summary>
/// A level in miniature: the game's systems on a headless host, floors cut at 3 and 6, the player's heart
/// on the ground floor, texts as their term names, and a log of every bus post.
/// </summary>
internal sealed class RunFixture : IDisposable, IBusTap
{
    public const float FloorHeight = 3f;

    public RunFixture(Mode mode = Mode.STANDARD, Difficulty difficulty = Difficulty.Normal)
    {
        GameState.Reset();
        GameState.mode = mode;
        GameState.difficulty = difficulty;
        GameStorage.UseMemory();
        PlatformServices.Reset();
        GameRandom.Seed(7);
        Localization.SetLanguage(LanguageFile.Keys);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Sounds = false });
        // Set after Attach, so Posts holds nothing that was posted while the game was being
        // attached.
        Host.Runtime.Bus.Tap = this;
        var floors = new GameObject("FloorManager").AddComponent<FloorManager>();
        floors.floor1 = FloorHeight;
        floors.floor2 = FloorHeight * 2;
        Heart = new GameObject("Heart") { tag = "Heart" }.transform;
        Heart.position = OnFloor(0, 0);
        Interactable.InteractionEnd();
    }

    public HeadlessHost Host { get; } = new();

    public Transform Heart { get; }

    public List<(Messages Message, string? Argument)> Posts { get; } = [];

    /// <summary>
    /// Objects stand 2 apart along X and 1 above their floor's base: floor 1, index 2 is (4, 4, 0).
    /// </summary>
    public static Vector3 OnFloor(int floor, int index) => new(index * 2f, (floor * FloorHeight) + 1f, 0f);

    /// <summary><paramref name="counts"/>[f] objects tagged <paramref name="tag"/> on floor f, each with a <typeparamref name="T"/>.</summary>
    public List<T> Places<T>(string tag, params int[] counts) where T : Behaviour, new()
    {
        var made = new List<T>();
        for (var floor = 0; floor < counts.Length; floor++)
        {
            for (var i = 0; i < counts[floor]; i++)
            {
                var o = new GameObject($"{tag}-{floor}-{i}") { tag = tag, layer = GameLayers.Interactable };
                o.transform.position = OnFloor(floor, i);
                o.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.3f);
                made.Add(o.AddComponent<T>());
            }
        }

        return made;
    }

    public static int[] ActivePerFloor(IEnumerable<Component> things)
    {
        var counts = new int[3];
        foreach (var t in things)
        {
            if (t.gameObject.activeSelf)
            {
                // Undoes OnFloor: a height of 4 gives (4 - 1) / 3 = 1. The cast drops the
                // fraction, and counts has room for floors 0 to 2, so an object on floor 3 would
                // throw.
                counts[(int)((t.transform.position.Y - 1f) / FloorHeight)]++;
            }
        }

        return counts;
    }

    public int Count(Messages message) => Posts.Count(p => p.Message == message);

    /// <summary>
    /// Null means either that the message was never posted or that its last post carried no
    /// argument, since the default tuple has a null Argument.
    /// </summary>
    public string? LastText(Messages message) => Posts.LastOrDefault(p => p.Message == message).Argument;

    public void Tap(Interactable thing)
    {
        thing.TryInteract();
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Localization.SetLanguage(LanguageFile.English);
    }

    void IBusTap.Posted(int id) => Posts.Add(((Messages)id, null));

    void IBusTap.Posted(int id, bool argument) => Posts.Add(((Messages)id, argument ? "true" : "false"));

    void IBusTap.Posted(int id, int argument) => Posts.Add(((Messages)id, argument.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    void IBusTap.Posted(int id, string argument) => Posts.Add(((Messages)id, argument));
}
