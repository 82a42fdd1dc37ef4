/*
 * Build lays out a waiting screen; Start then hands the menu's background load to the LoadProgress
 * bar, which redraws from it as it advances. If the menu scene is not registered, LoadAsync
 * returns null and quits, leaving the bar idle.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>"MenuLoader": loads the menu in the background and shows how far it has got.</summary>
public sealed class LoadMenu : Behaviour
{
    public LoadProgress? progress;

    public static void Build(Scene _)
    {
        var canvas = FlowLayout.CreateScreen("MenuLoader");
        FlowLayout.AddBody(canvas.transform, "PleaseWait", Localization.Get("PleaseWait"), 480, 90);
        var loader = canvas.gameObject.AddComponent<LoadMenu>();
        loader.progress = LoadProgress.Create(canvas.transform);
    }

    protected override void Start() => progress?.operation = FlowLoads.LoadAsync(MyScenes.MENU_LOADER, MyScenes.MENU);
}
