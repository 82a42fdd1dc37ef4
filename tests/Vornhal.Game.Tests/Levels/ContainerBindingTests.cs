using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Levels.Bindings;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>The Mansion's containers as bound: what lies inside is shut away until a tap opens every leaf or lid in front of it.</summary>
public sealed class ContainerBindingTests
{
    [Theory]
    [InlineData("wardrobe")]
    [InlineData("cupboard")]
    [InlineData("suitcase")]
    public void A_tap_on_any_leaf_opens_the_whole_front_and_only_then_shows_what_lies_inside(string kind)
    {
        using var m = new MansionBuild(() =>
        {
            FurnitureBindings.Register();
            PlaceBindings.Register();
        }, models: new PropModels(BuildingSurfaces.Shared));
        var thing = GameObject.FindObjectsOfType<LevelPlace>(includeInactive: true)
            .First(p => LevelTapProof.Kinds.Contains(p.Kind) && p.Item!.Inside && p.Item.Host!.Kind.Name == kind && p.Item.Parameter("hides") is null);
        var body = thing.transform.Parent!.GetComponentInParent<LevelPlace>()!;
        // Every suitcase is in the attic, out of sight of the stand-in player's storey.
        GameObject.FindObjectsOfType<StoreyCulling>().Single().enabled = false;
        m.Host.Step(2);
        // The safe hides its code's pieces at random as it starts: bring this one back.
        thing.gameObject.SetActive(true);
        m.Host.Step();
        var collider = thing.GetComponent<Collider>()!;
        var renderer = thing.GetComponentInChildren<MeshRenderer>(includeInactive: true)!;
        Assert.False(collider.enabled);
        Assert.False(renderer.IsLive);
        var holder = Assert.IsAssignableFrom<SwingingFurniture>(Furniture.Holding(thing.gameObject));
        var parts = body.MovingParts.Select(p => (Part: p, Closed: p.rotation)).ToList();

        // The second leaf where there is one: it must open the furniture as the first does.
        var leaf = body.GetComponentInChildren<FurnitureLeaf>() as Interactable ?? holder;
        leaf.TryInteract();
        m.Host.StepSeconds(1.2f);

        Assert.True(holder.isOpen);
        Assert.True(collider.enabled);
        Assert.True(renderer.IsLive);
        Assert.All(parts, p => Assert.True(MathF.Abs(Quaternion.Dot(p.Closed, p.Part.rotation)) < 0.9f, $"{p.Part.gameObject.name} did not open"));
        if (kind == "suitcase")
        {
            // The lid lifts: its front edge rises rather than sinking into the case.
            var lid = holder.transform;
            Assert.True(lid.TransformPoint(new Vector3(0f, 0f, 0.4f)).Y > lid.position.Y + 0.2f);
        }
    }
}
