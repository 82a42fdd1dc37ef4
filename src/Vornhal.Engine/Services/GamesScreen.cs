namespace Vornhal.Engine.Services;

/// <summary>The screens a games service offers.</summary>
public enum GamesScreen
{
    Achievements = 0,
    Leaderboards = 1,
}
