using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;
using Xunit;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>
/// With every door of the house standing open, and the house lit bright without its fog, the rooms seen through
/// doorways, windows and a doorway the eye stands in look the same with the culling of rooms out of sight as with
/// everything drawn.
/// </summary>
public sealed class DoorwayPictureTests
{
    private const int Frames = 60;
    private const double Allowed = 0.0003;

    // Ground floor: the kitchen (west), the drawing room and the library (east) share a line of doors on row 5.
    public static TheoryData<string, Vector3, Vector3> Views => new()
    {
        { "into the kitchen through its door", new Vector3(20.5f, 1.6f, -5.5f), new Vector3(5f, 1.3f, -5.5f) },
        { "through two doorways into the library", new Vector3(5.5f, 1.6f, -5.5f), new Vector3(36f, 1.6f, -5.5f) },
        { "slantwise through a doorway", new Vector3(22.5f, 1.6f, -3.5f), new Vector3(8f, 1.2f, -7.5f) },
        { "standing in the doorway", new Vector3(13.5f, 1.6f, -5.5f), new Vector3(24f, 1.4f, -1.5f) },
        { "out of a window", new Vector3(19.5f, 1.6f, -6.5f), new Vector3(18f, 1.8f, 2f) },
        { "up the hall's gallery past its doors", new Vector3(19.5f, 1.4f, -23f), new Vector3(19.5f, 5f, -14f) },
    };

    [SkippableTheory]
    [MemberData(nameof(Views))]
    public void Nothing_seen_through_a_doorway_is_left_out(string view, Vector3 eye, Vector3 look)
    {
        var window = MansionWindow.Open();

        var culled = Shot(window, eye, look, culling: true);
        var whole = Shot(window, eye, look, culling: false);

        var differing = PictureDiff.Differing(culled, whole);
        if (differing > Allowed)
        {
            var saved = Path.Combine(Path.GetTempPath(), $"vornhal-doorway-{view.Replace(' ', '-')}");
            culled.SavePng(saved + "-culled.png");
            whole.SavePng(saved + "-whole.png");
            Assert.Fail($"Looking {view}: {differing:P2} of the frame differs with every room drawn; both are in {saved}-*.png.");
        }
    }

    private static Picture Shot(Engine.Raylib.Host.RaylibHost window, Vector3 eye, Vector3 look, bool culling)
    {
        Picture? shot = null;
        StoreyCulling.Active = culling;
        try
        {
            MansionWindow.Run(window, _ => (eye, look), Frames, f =>
            {
                if (f == 1)
                {
                    foreach (var door in GameObject.FindObjectsOfType<Door>())
                    {
                        door.OpenDoor();
                    }
                }

                // Without the fog and the dark, a room left out far down a line of doors shows too.
                RenderSettings.fog = false;
                RenderSettings.ambientLight = new Color(0.7f, 0.7f, 0.7f);

                if (f == Frames - 1)
                {
                    shot = PictureDiff.Shrink(Engine.Raylib.Host.ScreenCapture.Grab(), 2);
                }
            });
        }
        finally
        {
            StoreyCulling.Active = true;
        }

        return shot!;
    }
}
