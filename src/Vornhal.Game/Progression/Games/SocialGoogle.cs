using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// The calls into the games service. An unlock or a score while signed out is dropped; when the player has
/// opted in, a silent sign-in starts so the next one counts. A player who opted out is never signed in behind
/// their back.
/// </summary>
public static class SocialGoogle
{
    /// <summary>Signs in (silently first, then in the open if that fails) and posts the result as <see cref="Messages.SOCIAL_CONNECTION_STATUS"/>.</summary>
    public static void SignIn(bool silent)
    {
        var games = PlatformServices.Games;
        games.SignIn(silent, ok =>
        {
            if (!ok && silent)
            {
                games.SignIn(false, Announce);
                return;
            }

            Announce(ok);
        });
    }

    public static void UnlockAchievement(string id)
    {
        var games = PlatformServices.Games;
        if (!games.IsSignedIn)
        {
            Dropped("achievement " + id);
            return;
        }

        games.UnlockAchievement(id, Report);
    }

    public static void SubmitScoreToLeadboard(string id, long score)
    {
        var games = PlatformServices.Games;
        if (!games.IsSignedIn)
        {
            Dropped($"score {score} for {id}");
            return;
        }

        games.SubmitScore(id, score, Report);
    }

    private static void Dropped(string what)
    {
        Log.Debug("Social", $"Not signed in to the games service: {what} is dropped.");
        if (PlatformServices.Games.IsAvailable && Social.IsOptedIn)
        {
            PlatformServices.Games.SignIn(true, Announce);
        }
    }

    private static void Announce(bool ok)
    {
        Log.Info("Social", ok ? "Signed in to the games service." : "Could not sign in to the games service.");
        Messenger.Post(Messages.SOCIAL_CONNECTION_STATUS, ok);
    }

    private static readonly Action<ServiceResult> Report = result =>
    {
        if (!result.Success)
        {
            Log.Warning("Social", $"The games service refused: {result.Error}");
        }
    };
}
