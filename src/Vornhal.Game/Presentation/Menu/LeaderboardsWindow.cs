using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression.Games;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// One board at a time, best first: the times of a building, difficulty and monster, or the endless mode's
/// bag counts, each with its day. The arrows go through every board.
/// </summary>
public sealed class LeaderboardsWindow : Behaviour
{
    public const int Rows = 10;
    public const string NextId = "NextBoard";
    public const string PreviousId = "PreviousBoard";

    private static readonly Vector2 Size = new(1100, 1000);

    public Text? boardName;
    public Text? empty;
    public Text[] ranks = [];
    public Text[] scores = [];
    public Text[] dates = [];
    public int board;

    private int asked;

    public string Board => GamesCatalogue.Leaderboards[board];

    public static Canvas Create(MenuContentWindow windows)
    {
        var canvas = MenuWidgets.Window("LeaderboardsWindow", "LeaderboardsTitle", Size, out var panel);
        var window = canvas.gameObject.AddComponent<LeaderboardsWindow>();
        window.boardName = UiFactory.CreateText(panel, "Board", string.Empty, 38);
        window.boardName.color = HudStyle.Bone;
        window.boardName.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(640, 70));
        MenuWidgets.Button(panel, PreviousId, "PagePrevious", new Vector2(-420, 124), new Vector2(170, 80), () => window.Turn(-1), 30);
        MenuWidgets.Button(panel, NextId, "PageNext", new Vector2(420, 124), new Vector2(170, 80), () => window.Turn(1), 30);
        window.empty = UiFactory.CreateText(panel, "Empty", Localization.Get("LeaderboardEmpty"), 30);
        window.empty.color = HudStyle.DimBone;
        window.empty.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(900, 60));
        window.ranks = new Text[Rows];
        window.scores = new Text[Rows];
        window.dates = new Text[Rows];
        for (var i = 0; i < Rows; i++)
        {
            var y = 230 + (i * 62);
            window.ranks[i] = Cell(panel, "Rank" + i, new Vector2(-330, y), 120, TextAlignment.MiddleRight);
            window.scores[i] = Cell(panel, "Score" + i, new Vector2(-60, y), 300, TextAlignment.MiddleCenter);
            window.dates[i] = Cell(panel, "Date" + i, new Vector2(280, y), 320, TextAlignment.MiddleLeft);
        }

        MenuWidgets.Button(panel, MenuWindowsFactory.CloseId, "MenuClose", new Vector2(0, 890), new Vector2(340, 84), windows.CloseAllWindows);
        windows.leaderboardsWindow = canvas;
        return canvas;
    }

    protected override void OnEnable() => Load();

    public void Turn(int by)
    {
        var count = GamesCatalogue.Leaderboards.Count;
        board = (board + by + count) % count;
        Load();
    }

    /// <summary>A time as minutes and seconds, the endless board's score as a count.</summary>
    public static string FormatScore(string board, long score) =>
        GamesCatalogue.LowerIsBetter(board)
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}", score / 60_000, score / 1000 % 60)
            : score.ToString(CultureInfo.InvariantCulture);

    private void Load()
    {
        boardName?.text = Localization.Get(GamesCatalogue.BoardTerm(Board));
        Fill(Board, []);
        if (PlatformServices.Games is IGameRecords records)
        {
            var id = Board;
            var ticket = ++asked;
            records.LoadScores(id, GamesCatalogue.LowerIsBetter(id), Rows, (list, _) =>
            {
                // A slow answer for a board the player has already turned away from is dropped.
                if (IsAlive && ticket == asked)
                {
                    Fill(id, list);
                }
            });
        }
    }

    private void Fill(string id, IReadOnlyList<ScoreRecord> list)
    {
        for (var i = 0; i < Rows; i++)
        {
            var has = i < list.Count;
            ranks[i].text = has ? (i + 1).ToString(CultureInfo.InvariantCulture) + "." : string.Empty;
            scores[i].text = has ? FormatScore(id, list[i].Score) : string.Empty;
            dates[i].text = has ? list[i].SubmittedAt.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) : string.Empty;
        }

        empty?.gameObject.SetActive(list.Count == 0);
    }

    private static Text Cell(Transform panel, string name, Vector2 position, float width, TextAlignment alignment)
    {
        var text = UiFactory.CreateText(panel, name, string.Empty, 32, alignment);
        text.color = HudStyle.Bone;
        text.raycastTarget = false;
        text.rectTransform.Place(new Vector2(0.5f, 0f), position, new Vector2(width, 56));
        return text;
    }
}
