using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.Enemies.Vision;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Rendering;
using Vornhal.Game.World.Dressing;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// What lets the player feel the monster: the view through its eyes on the head-up display, the level's
/// lights as one switch that flickers while it shares the player's floor, the lamps, the television's
/// static, the chase warning and the monster's spoken lines.
/// </summary>
internal static class VisionBindings
{
    public const string CancelVisionId = "CancelVision";

    public static void Register()
    {
        LevelBindings.Register("lamp", (o, p) => o.AddComponent<Lamp>());
        LevelBindings.Register("tv", (o, p) => Television(o));
        LevelBindings.RegisterScene(Bind);
    }

    private static void Television(GameObject tv)
    {
        var screen = new GameObject("StaticScreen");
        screen.transform.SetParent(tv.transform, false);
        // Just in front of the glass, turned to face out of the set.
        screen.transform.localPosition = new Vector3(-0.08f, 0.76f, 0.24f);
        screen.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        screen.AddComponent<MeshFilter>().sharedMesh = Primitives.Quad(0.385f, 0.32f);
        var material = new Material("Unlit") { name = "Static", mainTexture = StaticPicture.Sheet };
        screen.AddComponent<MeshRenderer>().sharedMaterial = material;
        screen.AddComponent<TvNoise>().material = material;
        tv.AddComponent<StaticTv>().staticScreen = screen;
    }

    private static void Bind(Scene scene, LevelData level)
    {
        var lights = new GameObject("BlackoutManager");
        lights.AddComponent<LightmapBlackoutHandler>();
        lights.AddComponent<BlackoutManager>();
        lights.AddComponent<BlackoutIfSameFloor>();

        if (GameObject.FindObjectOfType<HudManager>() is not { } hud)
        {
            return;
        }

        var root = hud.transform;
        var vision = hud.gameObject.AddComponent<Vision>();
        vision.cancelButton = VisionHud.CancelButton(root, vision.TurnOffVision);
        hud.gameObject.AddComponent<Blink>().run = VisionHud.RunWarning(root);
        VisionHud.VoiceLabel(root);
        HideDuringVision("StartSprint");
        HideDuringVision("Crosshair");
    }

    private static void HideDuringVision(string name)
    {
        if (GameObject.Find(name) is not { } control)
        {
            return;
        }

        var hide = control.AddComponent<HideWhenEnemyVision>();
        hide.imagesToHide.AddRange(control.GetComponentsInChildren<Image>(includeInactive: true));
        hide.buttonToDisable = control.GetComponent<Button>();
    }
}
