using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.World.Journal;
using Vornhal.Game.World.Props;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>The Mansion's portraits puzzle: the order the sketches show frees the secret room, any other turns them back.</summary>
public sealed class PortraitsTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly List<Messages> posts = [];

    public PortraitsTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: true);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
    }

    public void Dispose()
    {
        host.Dispose();
        GameState.Reset();
    }

    [Theory]
    // Positions in the solution, tapped in this order: only the solution itself frees the room.
    [InlineData(new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 3, 2, 1, 0 }, false)]
    [InlineData(new[] { 0, 1, 3, 2 }, false)]
    [InlineData(new[] { 1, 0, 2, 3 }, false)]
    public void Only_the_order_the_sketches_show_moves_the_wardrobe_off_the_secret_room(int[] taps, bool solves)
    {
        host.Runtime.Scenes.LoadScene("Mansion");
        Messenger.AddObserver(Messages.RESET_PORTRAITS, () => posts.Add(Messages.RESET_PORTRAITS));
        Messenger.AddObserver(Messages.PORTRAITS_MINIGAME_SOLVED, () => posts.Add(Messages.PORTRAITS_MINIGAME_SOLVED));
        host.Step(3);
        var game = GameObject.FindObjectOfType<PortraitsMinigame>()!;
        var portraits = GameObject.FindObjectsOfType<Portrait>().OrderBy(p => p.portraitIndex).ToArray();
        Assert.Equal(4, portraits.Length);
        var wardrobe = game.wardrobe!;
        var stood = wardrobe.position;
        // The slots show the solution: slot i holds the sketch of the portrait to turn i-th.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(game.slots[i]!.position, game.sketches[game.portraitsOrder[i]]!.position);
        }

        foreach (var position in taps)
        {
            var portrait = portraits[game.portraitsOrder[position]];
            Assert.Equal(GameLayers.Interactable, portrait.gameObject.layer);
            portrait.TryInteract();
            host.Step(2);
        }

        host.StepSeconds(1f);
        var secret = JournalCatalogue.Get(JournalEntryId.SECRET_ROOM);
        if (solves)
        {
            Assert.Equal([Messages.PORTRAITS_MINIGAME_SOLVED], posts);
            Assert.True(Vector3.Distance(game.wardrobeEnd!.position, wardrobe.position) < 0.01f);
            Assert.True(secret.IsUnlocked());
            Assert.All(portraits, p => Assert.NotEqual(GameLayers.Interactable, p.gameObject.layer));
        }
        else
        {
            Assert.Equal([Messages.RESET_PORTRAITS], posts);
            Assert.Equal(stood, wardrobe.position);
            Assert.False(secret.IsUnlocked());
            // All four back as they hung, to be tapped again.
            Assert.All(portraits, p =>
            {
                Assert.Equal(GameLayers.Interactable, p.gameObject.layer);
                Assert.False(p.isRotated);
                Assert.True(Quaternion.Dot(p.startRotation, p.transform.rotation) > 0.9999f);
            });
        }

        // Each portrait's journal line is given once, whatever the order.
        Assert.All(portraits, p => Assert.True(p.journalEntry!.IsUnlocked()));
    }
}
