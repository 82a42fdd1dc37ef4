namespace Vornhal.Services.Games;

/// <summary>
/// The games database's schema, one step per version. A step is applied in one transaction together with the
/// new version number (SQLite's user_version), so a file is always at one whole version. Steps are never
/// edited once released: a change is a new step.
/// </summary>
internal static class GamesSchema
{
    public static readonly string[] Steps =
    [
        // 1: achievements with the moment of their first unlock; every score ever submitted.
        """
        CREATE TABLE achievements (id TEXT PRIMARY KEY NOT NULL, unlocked_at INTEGER NOT NULL);
        CREATE TABLE scores (board TEXT NOT NULL, score INTEGER NOT NULL, submitted_at INTEGER NOT NULL);
        CREATE INDEX scores_by_board ON scores (board, score);
        """,

        // 2: progress towards achievements that unlock in steps.
        "CREATE TABLE achievement_steps (id TEXT PRIMARY KEY NOT NULL, steps INTEGER NOT NULL);",
    ];

    public static int Version => Steps.Length;
}
