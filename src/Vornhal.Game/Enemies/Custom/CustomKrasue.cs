using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The custom-monster screen of the menu: the face preview, placed with the mouse (drag to move, the wheel
/// to zoom, a reset), the picture chosen from a file (the game's file browser, or dropped on the window),
/// and the way into the game. Every placement change is applied at once for the level to read.
/// </summary>
public sealed class CustomKrasue : CustomSingleton<CustomKrasue>
{
    /// <summary>The live head on the screen; it wears <see cref="maskMaterial"/>, so each change shows at once.</summary>
    public CustomKrasuePreview? customKrasuePreview;

    /// <summary>The face as the level's mask shows it (its picture, offset and scale), worn by the preview.</summary>
    public Material maskMaterial = CustomKrasueMask.NewMaterial("Custom mask preview");

    public Text? status;

    public Vector2 lastTouchPosition;

    private readonly CustomKrasuePlacement placement = new();
    private bool dragging;

    public UVConfig Placement => placement.Config;

    public string? Message { get; private set; }

    protected override void Start()
    {
        // A new launch starts from the default placement; the stored picture is kept.
        placement.Reset();
        if (CustomKrasuePicture.LoadStored() is { } stored)
        {
            maskMaterial.mainTexture = stored;
        }

        FileDrops.Dropped += OnDropped;
        Apply();
    }

    protected override void OnDestroy() => FileDrops.Dropped -= OnDropped;

    public void ShowCustomKrasue()
    {
        customKrasuePreview?.enabled = true;
        MenuContentWindow.Existing?.ShowCustomKrasue();
    }

    public void CloseWindow()
    {
        customKrasuePreview?.enabled = false;
        MenuContentWindow.Existing?.CloseAllWindows();
    }

    public void ChooseFromGallery() => PlatformServices.PicturePicker.PickImage(UsePicture);

    /// <summary>Takes the picture in <paramref name="file"/> as the face (or says why not).</summary>
    public void UsePicture(string? file)
    {
        if (CustomKrasuePicture.Choose(file, out var message) is { } picture)
        {
            maskMaterial.mainTexture = picture;
            placement.Reset();
            Say(null);
            Apply();
        }
        else if (message is not null)
        {
            Say(message);
        }
    }

    public void ResetPlacement()
    {
        placement.Reset();
        Apply();
    }

    public void xScale(float v) => Change(() => placement.xScale = v);

    public void yScale(float v) => Change(() => placement.yScale = v);

    public void xTrans(float v) => Change(() => placement.xTrans = v);

    public void yTrans(float v) => Change(() => placement.yTrans = v);

    public void Play()
    {
        GameState.returningFromLevel = false;
        GameState.enemy = Enemy.Custom;
        customKrasuePreview?.enabled = false;
        MenuContentWindow.Existing?.CloseAllWindows();
        MenuFlow.StartLevel();
    }

    protected override void Update()
    {
        if (customKrasuePreview is not { isActiveAndEnabled: true, view: { } preview })
        {
            return;
        }

        var pointer = Input.mousePosition;
        if (Input.GetMouseButtonDown(0) && preview.rectTransform.screenRect.Contains(pointer))
        {
            dragging = true;
            lastTouchPosition = pointer;
        }

        if (!Input.GetMouseButton(0))
        {
            dragging = false;
        }

        var moved = false;
        if (dragging && pointer != lastTouchPosition)
        {
            // The screen's y grows downwards; the placement's, as a finger's, upwards.
            placement.Drag(new Vector2(pointer.X - lastTouchPosition.X, lastTouchPosition.Y - pointer.Y), Time.deltaTime);
            lastTouchPosition = pointer;
            moved = true;
        }

        var wheel = Input.mouseScrollDelta.Y;
        if (wheel != 0 && preview.rectTransform.screenRect.Contains(pointer))
        {
            placement.Zoom(wheel, Time.deltaTime);
            moved = true;
        }

        if (moved)
        {
            Apply();
        }
    }

    private void Change(Action set)
    {
        set();
        Apply();
    }

    /// <summary>Wraps and clamps the placement, hands it to the level, and puts it on the preview's material.</summary>
    private void Apply()
    {
        placement.Settle(CustomKrasuePlacement.AspectOf(maskMaterial.mainTexture));
        CustomKrasueSettings.TextureUVConfig = placement.Config;
        maskMaterial.SetTextureOffset("_MainTex", placement.Config.GetOffset());
        maskMaterial.SetTextureScale("_MainTex", placement.Config.GetScale());
    }

    private void OnDropped(string file)
    {
        if (customKrasuePreview is { isActiveAndEnabled: true })
        {
            UsePicture(file);
        }
    }

    private void Say(string? message)
    {
        Message = message;
        status?.text = message ?? string.Empty;
    }
}
