using System.Numerics;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.World.Maps;

/// <summary>The map's window: the storey's name, its picture as large as the panel allows, and the resume button.</summary>
public static class MapWindowFactory
{
    public const string ResumeId = "CloseMap";
    private static readonly Vector2 PanelSize = new(1640, 980);
    private static readonly Vector2 PictureArea = new(1520, 700);

    public static Canvas Create(MapManager manager)
    {
        // The title is the storey's name, set each time the map opens.
        var canvas = MenuWindow.Create("MapWindow", "MapStorey_floor0", null, PanelSize);
        var panel = canvas.transform.Find("Panel")!;
        manager.storeyLabel = panel.Find("Title")!.GetComponent<Text>();

        var image = UiFactory.CreateImage(panel, "MapPicture", Vector4.One);
        image.raycastTarget = false;
        manager.picture = image;

        var resume = HudStyle.StyledButton(panel, ResumeId, "MapResume", manager.CloseMap, fontSize: 38);
        resume.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(420, 84));
        manager.resumeButton = resume.gameObject;
        resume.gameObject.SetActive(false);

        manager.canvas = canvas;
        canvas.gameObject.SetActive(false);
        return canvas;
    }

    /// <summary>The picture's size on the panel: as large as fits, whole cells kept square.</summary>
    public static Vector2 Fit(MapPicture map)
    {
        var scale = MathF.Min(PictureArea.X / map.Width, PictureArea.Y / map.Height);
        return new Vector2(map.Width * scale, map.Height * scale);
    }

    public static string StoreyTitle(MapPicture map) => HudStyle.SmallCaps(Localization.Get("MapStorey_" + map.Storey.Name));
}
