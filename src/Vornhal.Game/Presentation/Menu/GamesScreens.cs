using Vornhal.Engine.Core;
using Vornhal.Engine.Services;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>Opens the menu's achievements or leaderboards window when the games service is asked for its screens.</summary>
public sealed class GamesScreens : Behaviour
{
    public MenuContentWindow? windows;

    private Action<GamesScreen>? onRequest;
    private IGameRecords? records;

    protected override void OnEnable()
    {
        records = PlatformServices.Games as IGameRecords;
        onRequest ??= Open;
        if (records is not null)
        {
            records.ScreenRequested += onRequest;
        }
    }

    protected override void OnDisable()
    {
        if (records is not null)
        {
            records.ScreenRequested -= onRequest;
        }
    }

    private void Open(GamesScreen screen)
    {
        if (screen == GamesScreen.Achievements)
        {
            windows?.ShowAchievements();
        }
        else
        {
            windows?.ShowLeaderboards();
        }
    }
}
