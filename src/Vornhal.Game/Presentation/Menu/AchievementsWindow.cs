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
/// Every achievement, a page at a time: unlocked ones first with the day they were unlocked, then the rest,
/// dimmed. The records are read each time the window opens.
/// </summary>
public sealed class AchievementsWindow : Behaviour
{
    public const int RowsPerPage = 7;
    public const string NextId = "NextAchievements";
    public const string PreviousId = "PreviousAchievements";

    private static readonly Vector2 Size = new(1200, 1000);

    public Text[] titles = [];
    public Text[] abouts = [];
    public Text[] dates = [];
    public Text? pageLabel;
    public int page;

    private readonly List<(string Id, DateTimeOffset? UnlockedAt)> rows = [];

    public int PageCount => Math.Max(1, (rows.Count + RowsPerPage - 1) / RowsPerPage);

    public static Canvas Create(MenuContentWindow windows)
    {
        var canvas = MenuWidgets.Window("AchievementsWindow", "AchievementsTitle", Size, out var panel);
        var window = canvas.gameObject.AddComponent<AchievementsWindow>();
        window.titles = new Text[RowsPerPage];
        window.abouts = new Text[RowsPerPage];
        window.dates = new Text[RowsPerPage];
        for (var i = 0; i < RowsPerPage; i++)
        {
            var y = 130 + (i * 104);
            var title = UiFactory.CreateText(panel, "Title" + i, string.Empty, 36, TextAlignment.MiddleLeft);
            title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-160, y), new Vector2(800, 50));
            var about = UiFactory.CreateText(panel, "About" + i, string.Empty, 26, TextAlignment.MiddleLeft);
            about.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-160, y + 46), new Vector2(800, 40));
            var date = UiFactory.CreateText(panel, "Date" + i, string.Empty, 28, TextAlignment.MiddleRight);
            date.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(390, y + 20), new Vector2(300, 50));
            foreach (var text in new[] { title, about, date })
            {
                text.raycastTarget = false;
            }

            (window.titles[i], window.abouts[i], window.dates[i]) = (title, about, date);
        }

        window.pageLabel = UiFactory.CreateText(panel, "Page", string.Empty, 28);
        window.pageLabel.color = HudStyle.DimBone;
        window.pageLabel.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 860), new Vector2(200, 50));
        MenuWidgets.Button(panel, PreviousId, "PagePrevious", new Vector2(-380, 870), new Vector2(300, 84), () => window.Turn(-1));
        MenuWidgets.Button(panel, NextId, "PageNext", new Vector2(380, 870), new Vector2(300, 84), () => window.Turn(1));
        MenuWidgets.Button(panel, MenuWindowsFactory.CloseId, "MenuClose", new Vector2(0, 920), new Vector2(300, 70), windows.CloseAllWindows, 32);
        windows.achievementsWindow = canvas;
        return canvas;
    }

    protected override void OnEnable()
    {
        page = 0;
        Fill([]);
        if (PlatformServices.Games is IGameRecords records)
        {
            records.LoadAchievements((list, _) =>
            {
                if (this != null && IsAlive)
                {
                    Fill(list);
                }
            });
        }
    }

    public void Turn(int by)
    {
        page = (page + by + PageCount) % PageCount;
        Show();
    }

    private void Fill(IReadOnlyList<AchievementRecord> unlocked)
    {
        rows.Clear();
        foreach (var record in unlocked)
        {
            if (GamesCatalogue.Achievements.Contains(record.Id))
            {
                rows.Add((record.Id, record.UnlockedAt));
            }
        }

        foreach (var id in GamesCatalogue.Achievements)
        {
            if (!rows.Exists(r => r.Id == id))
            {
                rows.Add((id, null));
            }
        }

        Show();
    }

    private void Show()
    {
        for (var i = 0; i < titles.Length; i++)
        {
            var index = (page * RowsPerPage) + i;
            var has = index < rows.Count;
            var (id, at) = has ? rows[index] : (string.Empty, null);
            titles[i].text = has ? Localization.Get(GamesCatalogue.TitleTerm(id)) : string.Empty;
            abouts[i].text = has ? Localization.Get(GamesCatalogue.AboutTerm(id)) : string.Empty;
            dates[i].text = !has ? string.Empty
                : at is { } day ? day.ToLocalTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
                : Localization.Get("AchievementLocked");
            var unlocked = at is not null;
            titles[i].color = unlocked ? HudStyle.Bone : HudStyle.DimBone;
            abouts[i].color = HudStyle.DimBone;
            dates[i].color = unlocked ? HudStyle.Bone : HudStyle.Blood;
        }

        if (pageLabel != null)
        {
            pageLabel.text = $"{page + 1} / {PageCount}";
        }
    }
}
