/*
 * Build lays out the canvas and fills the component's fields; Start then picks the objectives from
 * GameState, begins loading the level with its activation held back, and offers the continue
 * button. ClickToContinue, reached from that button or from the ContinueByItself coroutine, lets
 * the level in. The isLoading flag is true only between those two steps, which is what limits the
 * release to one.
 */
using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// "Loading": the objectives of the coming run while the level loads behind them, held back until the
/// player presses continue (once; a second press does nothing).
/// </summary>
public sealed class LoadingScene : Behaviour
{
    public const string ContinueId = "ClickToContinue";

    public GameObject? objectivesPanel;
    public readonly Dictionary<string, GameObject> objectiveGroups = new(StringComparer.Ordinal);
    public Text? objective;
    public Button? continueButton;
    public Text? pleaseWait;
    public LoadProgress? progress;
    public bool isLoading;
    public AsyncOperation? async;

    public static void Build(Scene _)
    {
        var canvas = FlowLayout.CreateScreen("Loading");
        var screen = canvas.gameObject.AddComponent<LoadingScene>();
        var panel = FlowLayout.CreatePanel(canvas, "Objectives");
        FlowLayout.AddTitle(panel.transform, "LoadingObjectives", 120);
        screen.objectivesPanel = panel.gameObject;
        screen.objective = FlowLayout.AddBody(panel.transform, "Objective", string.Empty, 260, 70);
        screen.objective.color = HudStyle.Bone;
        foreach (var group in LoadingObjectives.Groups)
        {
            // Each group sits at the same place, so just one may be visible; the key
            // "objectivesGroupDog" gives the term "Loading_Dog".
            var text = FlowLayout.AddBody(panel.transform, group, Localization.Get(LoadingObjectives.TermFor(group)), 360, 300);
            screen.objectiveGroups[group] = text.gameObject;
        }

        screen.continueButton = FlowLayout.AddButton(canvas.transform, ContinueId, "LoadingContinue", 0, 760, screen.ClickToContinue);
        screen.continueButton.gameObject.SetActive(false);
        screen.pleaseWait = FlowLayout.AddBody(canvas.transform, "PleaseWait", Localization.Get("PleaseWait"), 760, 80);
        // Shares the button's height of 760, so it stays hidden until the button goes.
        screen.pleaseWait.gameObject.SetActive(false);
        screen.progress = LoadProgress.Create(canvas.transform);
    }

    protected override void Start()
    {
        objectivesPanel?.SetActive(false);
        PlatformServices.Banners.Show(BannerPosition.Top);
        objective?.text = LoadingObjectives.Text(Localization.Get("MoneyBagsToFind"), GameState.difficulty);
        var shown = LoadingObjectives.GroupFor(GameState.enemy, GameState.mode, GameState.level);
        foreach (var (name, group) in objectiveGroups)
        {
            group.SetActive(name == shown);
        }

        objectivesPanel?.SetActive(true);
        async = FlowLoads.LoadAsync(MyScenes.LOADING, SceneRouting.LevelScene());
        // The game is quitting: isLoading stays false and the button hidden, so nothing can be
        // continued.
        if (async == null)
        {
            return;
        }

        // Holds progress at 0.9, which LoadProgress shows as 100%; without this the level would
        // replace the objectives as soon as it loaded.
        async.allowSceneActivation = false;
        progress?.operation = async;
        isLoading = true;
        continueButton?.gameObject.SetActive(true);
        FlowFocus.SelectFirstButton(continueButton);
        if (FlowPacing.GoOnByThemselves)
        {
            StartCoroutine(ContinueByItself());
        }
    }

    protected override void OnDestroy() => PlatformServices.Banners.Hide();

    /// <summary>Lets the loaded level in; only the first press counts.</summary>
    public void ClickToContinue()
    {
        if (!isLoading || async == null)
        {
            return;
        }

        isLoading = false;
        continueButton?.gameObject.SetActive(false);
        pleaseWait?.gameObject.SetActive(true);
        // A press may come before loading is done; the level then enters once the rest has loaded,
        // with the wait text showing meanwhile.
        async.allowSceneActivation = true;
    }

    private IEnumerator ContinueByItself()
    {
        // The limit matches LoadProgress.ReadyAt, as a held load never reaches 1.
        while (async is { progress: < 0.9f })
        {
            yield return null;
        }

        yield return Utils.GetDelay(FlowPacing.SelfContinueSeconds);
        // Does nothing if the player pressed during the delay.
        ClickToContinue();
    }
}
