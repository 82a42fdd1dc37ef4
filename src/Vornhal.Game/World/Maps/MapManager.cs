using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.World.Maps;

/// <summary>
/// The Mansion's map: a picture per storey, uncovered by the fragments found this run. It opens on the map key
/// or button to the storey the player stands on, pausing the game with the banner, and never while paused,
/// while the player looks through the monster's eyes, after the monster caught them, or outside the Mansion.
/// </summary>
public sealed class MapManager : CustomSingleton<MapManager>
{
    public const string MansionScene = "Mansion";

    public bool isOpen;
    public readonly List<MapPicture> maps = [];
    public string sceneName = string.Empty;
    public GameObject? resumeButton;
    public bool isGhostVisionActive;
    public Canvas? canvas;
    public Image? picture;
    public Text? storeyLabel;
    public float cell = 1f;

    /// <summary>The picture on show while the map is open.</summary>
    public MapPicture? shown;

    private Action<bool>? onVision;
    private Action? onDeath;
    private Action? onRevive;
    private bool caught;

    protected override void Awake()
    {
        onVision = on => isGhostVisionActive = on;
        onDeath = () => caught = true;
        onRevive = () => caught = false;
        Messenger.AddObserver(Messages.GHOST_VISION, onVision);
        Messenger.AddObserver(Messages.DEATH, onDeath);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
    }

    protected override void Start() => sceneName = gameObject.Scene.name;

    /// <summary>Paints a picture for every storey of the level, each counted on the floor its height falls on.</summary>
    public void Build(LevelData level)
    {
        maps.Clear();
        cell = level.Cell;
        foreach (var storey in level.Storeys)
        {
            var floor = storey.Info.Base < level.Manifest.Floor1 ? 0 : storey.Info.Base < level.Manifest.Floor2 ? 1 : 2;
            maps.Add(new MapPicture(storey, floor));
        }
    }

    protected override void Update()
    {
        if (!Input.WasPressedThisFrame(ActionNames.Map))
        {
            return;
        }

        if (isOpen)
        {
            CloseMap();
        }
        else
        {
            ShowMap();
        }
    }

    public bool CanOpen() =>
        !isOpen && sceneName == MansionScene && maps.Count > 0 && PauseManager.Existing?.IsPaused() != true
        && !isGhostVisionActive && !(GameState.enemy != Enemy.Sandbox && caught);

    public void ShowMap()
    {
        if (!CanOpen() || canvas == null)
        {
            return;
        }

        var player = GameObject.FindWithTag("Player")?.transform ?? FloorManager.Existing?.playerT;
        shown = player == null ? maps[0] : PictureAt(player.position.Y);
        var at = player == null ? ((float Col, float Row, float Yaw)?)null
            : (player.position.X / cell, -player.position.Z / cell, MathF.Atan2(player.forward.X, player.forward.Z) * 180f / MathF.PI);
        shown.Compose(at);
        picture?.sprite = shown.sprite;
        picture?.rectTransform.Place(new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(0, 20), MapWindowFactory.Fit(shown));
        storeyLabel?.text = MapWindowFactory.StoreyTitle(shown);

        isOpen = true;
        resumeButton?.SetActive(true);
        canvas.gameObject.SetActive(true);
        MenuFocus.SelectFirstButton(canvas);
        PauseManager.Instance?.PauseOn(true, CloseMap);
    }

    public void CloseMap()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        resumeButton?.SetActive(false);
        canvas?.gameObject.SetActive(false);
        shown = null;
        PauseManager.Instance?.PauseOff();
    }

    public bool IsOpen() => isOpen;

    public void Uncover(MapShadow shadow)
    {
        foreach (var map in maps)
        {
            if (map.Storey.Name == shadow.Storey)
            {
                map.Uncover(shadow.Area);
            }
        }
    }

    /// <summary>The storey whose floor is the highest at or below the height: the basement has its own map, apart from the ground floor.</summary>
    public MapPicture PictureAt(float height)
    {
        var best = maps[0];
        foreach (var map in maps)
        {
            if (map.Storey.Info.Base <= height + 0.5f)
            {
                best = map;
            }
        }

        return best;
    }
}
