using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// The player's opt-in to the games service (<see cref="PlayerPrefsKeys.SOCIAL_NETWORKS"/>, on by default) and
/// the sign-in that follows it. Lives in the menu; the game also signs an opted-in player in at launch, so a run
/// started straight from the command line counts too.
/// </summary>
public sealed class Social : Behaviour
{
    /// <summary>Whether the player opted in, from the store on first use.</summary>
    public static bool IsOptedIn => GameState.socialOptIn ??= PlayerPrefs.GetBool(PlayerPrefsKeys.SOCIAL_NETWORKS, true);

    protected override void Awake() => Messenger.AddObserver(Messages.SOCIAL_OPT_IN, OptIn);

    protected override void Start()
    {
        if (IsOptedIn)
        {
            Connect();
        }
        else
        {
            Messenger.Post(Messages.SOCIAL_CONNECTION_STATUS, false);
        }
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.SOCIAL_OPT_IN, OptIn);

    /// <summary>Signs an opted-in player in silently; called once as the game starts.</summary>
    public static void SignInAtLaunch()
    {
        if (IsOptedIn && PlatformServices.Games.IsAvailable)
        {
            PlatformServices.Games.SignIn(true, ok => Log.Info("Social", ok ? "Signed in to the games service at launch." : "Could not sign in to the games service at launch."));
        }
    }

    public void OptIn(bool status)
    {
        PlayerPrefs.SetBool(PlayerPrefsKeys.SOCIAL_NETWORKS, status);
        PlayerPrefs.Save();
        GameState.socialOptIn = status;
        if (status)
        {
            Connect();
        }
        else
        {
            Logout();
        }
    }

    public void Connect()
    {
        if (!PlatformServices.Games.IsAvailable)
        {
            Messenger.Post(Messages.SOCIAL_CONNECTION_STATUS, false);
            return;
        }

        if (IsOptedIn)
        {
            SocialGoogle.SignIn(silent: true);
        }
    }

    public void Logout()
    {
        PlatformServices.Games.SignOut();
        Messenger.Post(Messages.SOCIAL_CONNECTION_STATUS, false);
    }

    public static void ShowAchievements() => PlatformServices.Games.ShowAchievements();

    public static void ShowLeaderboards() => PlatformServices.Games.ShowLeaderboards();
}
