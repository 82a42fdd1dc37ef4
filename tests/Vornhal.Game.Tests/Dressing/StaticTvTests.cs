/*
 * Checks when the television's static screen is shown and which part of its noise sheet is drawn.
 * The first test steps frame by frame, counting the frames with the screen active and the times it
 * flips; the second runs the clock to a given moment and reads the material's offset.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.Dressing;

public sealed class StaticTvTests
{
    [Theory]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(2, 2, false, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(1, 1, true, true)]
    public void Static_shows_only_with_the_player_and_the_monster_on_the_first_floor(int playerFloor, int monsterFloor, bool reduce, bool shows)
    {
        using var f = new DressingFixture(reduce);
        var screen = new GameObject("StaticScreen");
        var tv = new GameObject("tv").AddComponent<StaticTv>();
        tv.staticScreen = screen;
        f.Place(playerFloor, monsterFloor);

        var shown = 0;
        var flips = new List<float>();
        var was = screen.activeSelf;
        for (var i = 0; i < 120; i++)
        {
            f.Host.Step();
            shown += screen.activeSelf ? 1 : 0;
            if (screen.activeSelf != was)
            {
                flips.Add(Engine.Timing.Time.time);
                was = screen.activeSelf;
            }
        }

        Assert.Equal(shows, shown > 0);
        // Shown on all 120 steps only in the reduced row; in the plain row that shows static, the
        // screen must be off for at least one of them.
        Assert.Equal(reduce && shows, shown == 120); // with reduced flashing the snow stays up rather than flicker
        if (reduce)
        {
            // Screen flips and light changes are added together, so the limit of three covers both
            // sources at once.
            Assert.True(flips.Count + f.MostChangesInASecond() <= 3);
        }

        // Only the monster moves, to floor 0. In the 0, 0 row the two still share a floor, and the
        // screen must stay off there too.
        f.Place(playerFloor, 0);
        Assert.False(screen.activeSelf);
        Assert.Equal(LightSet.Lit, RenderSettings.activeLightSet);
    }

    /// <summary>
    /// The sheet is four cells wide and offsets count from the bottom. At 0.55 s and ten a second
    /// the frame index is 5: column 1 gives X 0.25, row 1 gives Y 0.5. At three a second the index
    /// is 1, still in the top row at Y 0.75.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 0.5f, 0.75f)]    // third frame at ten a second: third column, top row
    [InlineData(false, 0.55f, 0.25f, 0.5f)]    // sixth frame: second column, second row from the top
    [InlineData(true, 0.55f, 0.25f, 0.75f)]    // only the second frame at three a second with reduced flashing
    public void The_snow_turns_through_its_sheet_from_the_top(bool reduce, float seconds, float offsetX, float offsetY)
    {
        using var f = new DressingFixture(reduce);
        var material = new Material("Unlit");
        var noise = new GameObject("StaticScreen").AddComponent<TvNoise>();
        noise.material = material;
        // Both times lie well between two frame changes, so running slightly past them with the
        // last step does not alter the cell.
        f.Host.StepUntil(() => Engine.Timing.Time.time >= seconds, 2f);

        Assert.Equal(0.25f, material.mainTextureScale.X, 3);
        Assert.Equal(offsetX, material.mainTextureOffset.X, 3);
        Assert.Equal(offsetY, material.mainTextureOffset.Y, 3);
    }
}
