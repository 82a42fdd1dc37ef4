using System.Numerics;
using Vornhal.Engine.UI;
using Vornhal.Game.Enemies.Custom;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// "Krasue yourself": the live head wearing the face on the left (drag to move the picture, the wheel to zoom), the picture
/// and voice controls on the right, a status line for what went wrong, and the way into the game.
/// </summary>
public static class CustomKrasueWindowFactory
{
    public const string ChoosePictureId = "ChooseFromGallery";
    public const string ResetId = "ResetPlacement";
    public const string RecordId = "RecordVoice";
    public const string ListenId = "ToggleSound";
    public const string PlayId = "PlayCustom";
    public const string CloseId = "CloseCustom";

    private static readonly Vector2 Size = new(1500, 900);
    private static readonly Vector2 ButtonSize = new(560, 84);

    public static Canvas Create(MenuContentWindow windows)
    {
        var window = MenuWidgets.Window("CustomKrasueWindow", "KrasueYourself", Size, out var panel);
        // On the menu's managers, which are always active: the single instances are found from the level
        // selection before the window first opens (an inactive window's would not be, and a stray one made).
        var face = windows.gameObject.AddComponent<CustomKrasue>();
        var voice = windows.gameObject.AddComponent<CustomKrasueAudio>();

        var view = UiFactory.CreateRect(panel, "Preview").gameObject.AddComponent<RawImage>();
        view.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-340, 150), new Vector2(560, 560));
        var preview = view.gameObject.AddComponent<CustomKrasuePreview>();
        preview.view = view;
        preview.maskMaterial = face.maskMaterial;
        face.customKrasuePreview = preview;
        MenuWidgets.Caption(panel, "Hint", "CustomHint", new Vector2(-340, 718), new Vector2(640, 76), 22, TextAlignment.MiddleCenter).color = HudStyle.DimBone;

        const float x = 360;
        MenuWidgets.Button(panel, ChoosePictureId, "CustomChoosePicture", new Vector2(x, 150), ButtonSize, face.ChooseFromGallery, 32);
        MenuWidgets.Button(panel, ResetId, "CustomResetPlacement", new Vector2(x, 250), ButtonSize, face.ResetPlacement, 32);
        voice.recordButton = MenuWidgets.Button(panel, RecordId, "CustomRecordVoice", new Vector2(x, 390), ButtonSize, () => voice.RecordVoice(), 32);
        var listen = MenuWidgets.Button(panel, ListenId, "CustomListen", new Vector2(x, 490), ButtonSize, voice.ToggleSound, 32);
        voice.playButton = listen;
        voice.playStopButton = listen;
        voice.playButtonText = listen.GetComponentInChildren<Text>();

        var bar = UiFactory.CreateImage(panel, "ProgressBar", new Vector4(0.12f, 0.1f, 0.1f, 1f));
        bar.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x, 585), new Vector2(ButtonSize.X, 18));
        var fill = UiFactory.CreateImage(bar.transform, "Fill", HudStyle.Blood);
        fill.rectTransform.Stretch();
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        voice.progressBar = bar.gameObject;
        voice.progressBarImage = fill;

        var light = UiFactory.CreateImage(panel, "RecordingLight", new Vector4(0.85f, 0.1f, 0.08f, 1f));
        light.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x + ButtonSize.X / 2 + 30, 410), new Vector2(36, 36));
        voice.recordingInProgress = light.gameObject;

        var status = MenuWidgets.Caption(panel, "Status", "CustomNothingYet", new Vector2(x, 630), new Vector2(ButtonSize.X + 40, 90), 26, TextAlignment.MiddleCenter);
        status.text = string.Empty;
        status.color = HudStyle.DimBone;
        face.status = status;
        voice.status = status;

        MenuWidgets.Button(panel, PlayId, "MenuPlay", new Vector2(x, 770), ButtonSize, face.Play, 36);
        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(-340, 808), new Vector2(360, 66), face.CloseWindow, 30);
        windows.customKrasueWindow = window;
        return window;
    }
}
