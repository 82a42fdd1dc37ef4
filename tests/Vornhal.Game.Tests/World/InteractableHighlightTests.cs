/*
 * Checks that a highlighted object swaps to the outline shader only on easier difficulties and
 * near the player's heart. Each case places the heart at the origin and the object along X, runs
 * two frames and reads back the material.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.World;

public sealed class InteractableHighlightTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Difficulty.Easy, 8f, true)]
    [InlineData(Difficulty.Casual, 9f, false)]
    [InlineData(Difficulty.Normal, 1f, false)]
    [InlineData(Difficulty.Nightmare, 1f, false)]
    public void The_outline_shows_near_on_the_easy_levels_only(Difficulty difficulty, float distance, bool outlined)
    {
        GameState.Reset();
        GameState.difficulty = difficulty;
        // With the heart at the origin, the object's X coordinate is its distance.
        new GameObject("heart") { tag = "Heart" }.transform.position = Vector3.Zero;
        var thing = new GameObject("drawer");
        thing.transform.position = new Vector3(distance, 0, 0);
        var standard = new Material("Standard");
        thing.AddComponent<MeshRenderer>().sharedMaterial = standard;
        var highlight = thing.AddComponent<InteractableHighlight>();

        host.Step(2);

        var material = thing.GetComponent<MeshRenderer>()!.sharedMaterial!;
        Assert.Equal(outlined, material.shader.name == InteractableHighlight.HighlightShaderName);
        if (outlined)
        {
            // The width shrinks with the squared distance: at 8 it is (70 - 64) / 10000 = 0.0006.
            // At 9 the formula would give -11 / 10000, so the Casual case tests range, while the
            // two cases at distance 1 test difficulty.
            Assert.Equal((70f - (distance * distance)) / 10000f, material.GetFloat("_OutlineWidth"), 5);
        }
    }
}
