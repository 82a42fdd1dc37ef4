using System.Numerics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>
/// Walking up each kind of flight (cellar, grand staircase, attic) the culling of storeys out of sight leaves
/// nothing out that shows: every few steps the frame matches the same frame drawn with every storey in.
/// </summary>
public sealed class StairsPictureTests
{
    private const int Warmup = 12;
    private const int Steps = 8;
    private const int FramesPerStep = 3;
    private const double Allowed = 0.0003;

    public static TheoryData<string> Flights => new() { "basement", "floor0", "floor1" };

    [SkippableTheory]
    [MemberData(nameof(Flights))]
    public void Nothing_pops_in_or_out_on_the_way_up(string from)
    {
        var window = MansionWindow.Open();

        var level = LevelLoader.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", "Mansion")).Level!;
        var flight = level.Stairs.First(s => s.Storey == from);
        var culled = Walk(window, flight, culling: true);
        var whole = Walk(window, flight, culling: false);

        for (var i = 0; i < culled.Count; i++)
        {
            var differing = PictureDiff.Differing(culled[i], whole[i]);
            if (differing > Allowed)
            {
                var saved = Path.Combine(Path.GetTempPath(), $"vornhal-stairs-{from}-{i}");
                culled[i].SavePng(saved + "-culled.png");
                whole[i].SavePng(saved + "-whole.png");
                Assert.Fail($"Step {i} up from {from}: {differing:P2} of the frame differs with every storey drawn; both are in {saved}-*.png.");
            }
        }
    }

    /// <summary>Pictures every few steps from the foot of the flight to the landing, looking up the stairs.</summary>
    private static List<Picture> Walk(Engine.Raylib.Host.RaylibHost window, LevelStair flight, bool culling)
    {
        var shots = new List<Picture>();
        var eye = new Vector3(0, 1.6f, 0);
        var climb = flight.Top - flight.Bottom;
        var ahead = Vector3.Normalize(climb with { Y = 0 });
        (Vector3, Vector3) Pose(int frame)
        {
            var t = Math.Clamp((frame - Warmup) / (float)(Steps * FramesPerStep), 0f, 1f);
            var at = flight.Bottom - (ahead * 1.5f) + ((climb + (ahead * 2f)) * t) + eye;
            return (at, at + (ahead * 4f) + new Vector3(0, climb.Y * 0.3f, 0));
        }

        StoreyCulling.Active = culling;
        try
        {
            MansionWindow.Run(window, Pose, Warmup + (Steps * FramesPerStep) + 1, f =>
            {
                if (f >= Warmup && (f - Warmup) % FramesPerStep == FramesPerStep - 1)
                {
                    shots.Add(PictureDiff.Shrink(Engine.Raylib.Host.ScreenCapture.Grab(), 2));
                }
            });
        }
        finally
        {
            StoreyCulling.Active = true;
        }

        return shots;
    }
}
