using System.Numerics;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.World.Props;

/// <summary>
/// Builds the full-screen story pictures: the painting over the whole screen, its words laid on the paper where
/// the painting leaves room for them (in the player's language), and a close button in the corner. Built hidden;
/// each painting is made the first time it shows.
/// </summary>
public static class StoryPictureFactory
{
    public const string CloseId = "CloseStoryObject";

    /// <summary>Above the level's windows, below nothing but the fade.</summary>
    public const int SortOrder = MenuWindow.SortOrder + 5;

    private const float Unit = 1080f;
    private static readonly Vector4 Ink = new(0.13f, 0.1f, 0.12f, 1f);

    public static Canvas Photo(Action close)
    {
        var canvas = Picture("StoryPhoto", FamilyPhoto.Paint, close);
        var caption = UiFactory.CreateText(canvas.transform, "Caption", string.Empty, 40);
        caption.term = "StoryPhotoCaption";
        caption.color = Ink;
        var width = 2f * FamilyPhoto.ImageHalf.X * Unit;
        caption.rectTransform.Place(Vector2.Zero, new Vector2((FamilyPhoto.Centre.X * Unit) - (width / 2f), (FamilyPhoto.CaptionY * Unit) - 45f), new Vector2(width, 90f));
        return canvas;
    }

    public static Canvas Notes(Action close)
    {
        var canvas = Picture("StoryNotes", DoctorsNotes.Paint, close);
        var left = ((DoctorsNotes.Centre.X - DoctorsNotes.Half.X) * Unit) + 110f;
        var width = (2f * DoctorsNotes.Half.X * Unit) - 160f;
        var title = UiFactory.CreateText(canvas.transform, "NoteTitle", string.Empty, 52, TextAlignment.MiddleLeft);
        title.term = "StoryNoteTitle";
        title.color = Ink;
        title.rectTransform.Place(Vector2.Zero, new Vector2(left, DoctorsNotes.TextTop * Unit), new Vector2(width, 70f));
        var body = UiFactory.CreateText(canvas.transform, "NoteText", string.Empty, 36, TextAlignment.UpperLeft);
        body.term = "StoryNoteText";
        body.color = Ink;
        var top = (DoctorsNotes.TextTop * Unit) + 90f;
        body.rectTransform.Place(Vector2.Zero, new Vector2(left, top), new Vector2(width, (DoctorsNotes.TextBottom * Unit) - top));
        return canvas;
    }

    private static Canvas Picture(string name, Func<Sprite> paint, Action close)
    {
        var canvas = UiFactory.CreateCanvas(name, SortOrder);
        // Hidden before the painting is attached, so nothing is painted until the picture first shows.
        canvas.gameObject.SetActive(false);
        var picture = UiFactory.CreateImage(canvas.transform, "Picture", Vector4.One);
        picture.rectTransform.Stretch();
        picture.gameObject.AddComponent<PaintedOnShow>().paint = paint;
        var button = HudStyle.StyledButton(canvas.transform, CloseId, "StoryClose", close, fontSize: 40);
        button.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-50, -40), new Vector2(260, 84));
        return canvas;
    }
}
