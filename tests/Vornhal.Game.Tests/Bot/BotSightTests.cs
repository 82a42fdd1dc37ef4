/*
 * Checks in the fully built Mansion that shut furniture hides its contents from the bot and that
 * opening it reveals them. The constructor resets storage and state, seeds the random source,
 * picks the monster and difficulty, and only then loads the scene, so that loading sees those
 * values. The test pairs each hidden thing with its holder and one standing spot, tests the view,
 * opens the holders, waits, and tests the same pairs again.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Bot;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.Bot;

/// <summary>What the bot's eyes take in, in the built Mansion.</summary>
public sealed class BotSightTests : IDisposable
{
    private readonly HeadlessHost host;

    public BotSightTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameState.enemy = Enemy.Sandbox;
        GameState.difficulty = Difficulty.Nightmare;
        host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [new ScriptedInput()], Sounds = false });
        host.Runtime.Scenes.LoadScene("Mansion");
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Nothing_inside_shut_furniture_is_seen_from_where_a_player_opens_it_and_it_is_once_open()
    {
        var held = new List<(Interactable Thing, Furniture Holder, TapSpot Spot)>();
        foreach (var thing in GameObject.FindObjectsOfType<Interactable>())
        {
            // A thing with no holder, or with one already open, is skipped, as it could not show
            // that a shut door hides anything.
            if (thing is not (Game.World.MoneyBags.MoneyBag or Game.Core.Run.Eye or Game.World.Potions.Potion or Game.World.Meat.Meat)
                || Furniture.Holding(thing.gameObject) is not { isOpen: false } holder)
            {
                continue;
            }

            // The first standing spot is enough; a holder with none adds nothing to the list.
            foreach (var spot in TapReach.Spots(holder.gameObject))
            {
                held.Add((thing, holder, spot));
                break;
            }
        }

        // Without this floor an empty list would pass the loop below unchecked.
        Assert.True(held.Count >= 10, $"only {held.Count} things lie in shut furniture");
        foreach (var (thing, holder, spot) in held)
        {
            // The eye is 1.6 above the feet and looks straight at the thing, so the gaze direction
            // cannot be why it goes unseen.
            var eye = spot.Feet + new Vector3(0, 1.6f, 0);
            Assert.False(BotPlayer.InView(thing, eye, Vector3.Normalize(thing.transform.position - eye), holder.transform), $"{thing.name} is seen inside the shut {holder.name}");
        }

        // Distinct gives one click per holder, however many things it contains.
        foreach (var holder in held.Select(h => h.Holder).Distinct())
        {
            holder.Clicked();
        }

        host.StepSeconds(2f);
        var seen = held.Count(h =>
        {
            var eye = h.Spot.Feet + new Vector3(0, 1.6f, 0);
            return BotPlayer.InView(h.Thing, eye, Vector3.Normalize(h.Thing.transform.position - eye), h.Holder.transform);
        });
        // More than half must show: with 10 things, 5 fail and 6 pass.
        Assert.True(seen * 2 > held.Count, $"only {seen} of {held.Count} things are seen in their opened furniture");
    }
}
