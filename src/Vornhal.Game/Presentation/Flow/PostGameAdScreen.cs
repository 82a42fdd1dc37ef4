using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// The scene between the menu and a level and between a level and its results: it waits for the interstitial
/// advertisement to close (or goes on at once when none is ready), then routes by the run's flags and
/// loads the next scene with its progress shown.
/// </summary>
public sealed class PostGameAdScreen : Behaviour
{
    public const string QuitEvent = "Quit to menu";

    public LoadProgress? progress;
    private bool routed;

    public static void Build(Scene _)
    {
        var canvas = FlowLayout.CreateScreen("PostGameAd");
        FlowLayout.AddBody(canvas.transform, "PleaseWait", Localization.Get("PleaseWait"), 480, 90);
        var screen = canvas.gameObject.AddComponent<PostGameAdScreen>();
        screen.progress = LoadProgress.Create(canvas.transform);
    }

    protected override void Start()
    {
        if (GameState.quitToMenu)
        {
            GameAnalytics.Send(QuitEvent, ("Level", GameState.level.ToString()), ("Time", MathF.Round(GameState.levelTime, 1)));
        }

        // Routes once the advertisement has closed, or at once when none may show.
        Interstitials.ShowThen(Route);
        if (!routed)
        {
            StartCoroutine(GiveUpWaiting());
        }
    }

    private IEnumerator GiveUpWaiting()
    {
        yield return Utils.WaitForRealSeconds(FlowPacing.AdvertisementPatience);
        Route();
    }

    private void Route()
    {
        if (routed || !IsAlive)
        {
            return;
        }

        routed = true;
        var next = SceneRouting.AfterPostGameAd();
        progress?.operation = FlowLoads.LoadAsync(MyScenes.INTERSTITIAL_AD, next);
    }
}
