/*
 * Builds the social window and wires it to the components that serve it. Two separate objects are
 * made first, one carrying Social, GamesScreens and SocialGUI, the other carrying SavedGames,
 * because the buttons created next call into them. The finished controls are then handed back to
 * SavedGames and SocialGUI, which update them when the connection or the opt-in changes. The
 * achievements and leaderboards windows are created last from the same MenuContentWindow.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression.Games;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The social window: whether the player takes part in the games service, and from there the achievements,
/// the leaderboards and the saved games. The opt-in, the sign-in and the snapshot buttons live on objects that
/// stay active while the window is closed, so they hear the sign-in whenever it comes.
/// </summary>
public static class SocialWindowFactory
{
    /// <summary>
    /// Names the object that carries SavedGames, and through it the snapshot, so changing this text
    /// changes which saved game is meant.
    /// </summary>
    public const string SnapshotName = "Progress";
    public const string OptInId = "OptIn";
    public const string OptOutId = "OptOut";
    public const string AchievementsId = "ShowAchievements";
    public const string LeaderboardsId = "ShowLeaderboards";
    public const string LoadId = "loadSnapshot";
    public const string SaveId = "saveSnapshot";

    private static readonly Vector2 Size = new(1000, 880);
    private static readonly Vector2 ButtonSize = new(420, 88);

    public static Canvas Create(MenuContentWindow windows)
    {
        var social = new GameObject("Social");
        social.AddComponent<Social>();
        social.AddComponent<GamesScreens>().windows = windows;
        // The snapshot's name is the name of the object that carries the saved games.
        var saved = new GameObject(SnapshotName).AddComponent<SavedGames>();

        var window = MenuWidgets.Window("SocialWindow", "SocialTitle", Size, out var panel);
        var about = MenuWidgets.Caption(panel, "About", "SocialAbout", new Vector2(0, 124), new Vector2(Size.X - 120, 110), 28, TextAlignment.MiddleCenter);
        about.text = Vornhal.Engine.Localisation.Localization.Get("SocialAbout");
        about.color = HudStyle.DimBone;
        var status = MenuWidgets.Caption(panel, "Status", "SocialConnected", new Vector2(0, 236), new Vector2(Size.X - 120, 50), 28, TextAlignment.MiddleCenter);
        status.color = HudStyle.Bone;

        // Both opt buttons take the same place and size. SocialGUI.Refresh activates one and
        // deactivates the other from a single flag, so the player sees a single button there.
        var optIn = MenuWidgets.Button(panel, OptInId, "SocialOptIn", new Vector2(0, 300), new Vector2(640, 88), () => SocialGUI.OptIn(true));
        var optOut = MenuWidgets.Button(panel, OptOutId, "SocialOptOut", new Vector2(0, 300), new Vector2(640, 88), () => SocialGUI.OptIn(false));
        // The four service buttons form a grid: columns 450 apart with buttons 420 wide leave a
        // gap of 30, and rows 110 apart with a height of 88 leave 22.
        var achievements = MenuWidgets.Button(panel, AchievementsId, "SocialAchievements", new Vector2(-225, 420), ButtonSize, Social.ShowAchievements);
        var leaderboards = MenuWidgets.Button(panel, LeaderboardsId, "SocialLeaderboards", new Vector2(225, 420), ButtonSize, Social.ShowLeaderboards);
        var load = MenuWidgets.Button(panel, LoadId, "LoadSnapshot", new Vector2(-225, 530), ButtonSize, saved.ShowSavedGames);
        var save = MenuWidgets.Button(panel, SaveId, "SaveSnapshot", new Vector2(225, 530), ButtonSize, saved.ShowSavedGames);
        MenuWidgets.Button(panel, MenuWindowsFactory.CloseId, "MenuClose", new Vector2(0, 740), new Vector2(360, 90), windows.CloseAllWindows);

        saved.loadSnapshot = load;
        saved.saveSnapshot = save;
        saved.labelloadSnapshot = load.GetComponentInChildren<Text>(includeInactive: true);
        saved.labelsaveSnapshot = save.GetComponentInChildren<Text>(includeInactive: true);
        // Passes on the present sign-in state once the buttons and labels are assigned, since a
        // sign-in that came before this window was built would otherwise go unnoticed.
        saved.ConnectionStatus(Vornhal.Engine.Services.PlatformServices.Games.IsSignedIn);

        var gui = social.AddComponent<SocialGUI>();
        gui.optInButton = optIn;
        gui.optOutButton = optOut;
        // Load and save are left out because SavedGames holds those two itself; SocialGUI sets the
        // colour and usability of the buttons listed here.
        gui.serviceButtons = [achievements, leaderboards];
        gui.status = status;

        windows.socialWindow = window;
        AchievementsWindow.Create(windows);
        LeaderboardsWindow.Create(windows);
        return window;
    }
}
