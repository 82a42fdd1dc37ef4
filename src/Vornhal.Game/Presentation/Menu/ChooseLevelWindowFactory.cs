using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The level-selection window: rows of level, monster, mode and difficulty cells with padlocks on what is
/// locked, and the back and play buttons. Every cell is a button whose id is the choice it makes.
/// </summary>
public static class ChooseLevelWindowFactory
{
    public const string CancelId = "Cancel";
    public const string PlayId = "Play";
    public const string StoreId = "OpenStore";
    private const float Width = 1640f;
    private const float RowHeight = 112f;
    private const float CaptionWidth = 300f;
    private static readonly Vector2 WindowSize = new(Width, 940);

    public static Canvas Create(ChooseLevelManager chooser, PlayButton playButton)
    {
        var window = MenuWidgets.Window("ChooseLevelWindow", "ChooseLevelTitle", WindowSize, out var panel);
        var highlight = window.gameObject.AddComponent<ChoiceRowHighlight>();
        highlight.chooser = chooser;

        var levels = LevelIndex.Current.Levels;
        AddRow(panel, highlight, ContentType.Level, "ChooseLevelLevel", 140, MenuItemNames.Levels, [.. levels.Select(l => l.Name)], i => chooser.SetLevel(i));
        AddRow(panel, highlight, ContentType.Enemy, "ChooseLevelMonster", 280, MenuItemNames.Enemies, ["Krasue", "Charlie", "Dog", "Custom", "Sandbox", "Double"], i => chooser.SetEnemy(i));
        AddRow(panel, highlight, ContentType.Mode, "ChooseLevelMode", 420, MenuItemNames.Modes, ["Standard", "Endless", "Halloween", "Pixel"], i => chooser.SetMode(i));
        var difficulty = AddRow(panel, highlight, ContentType.Difficulty, "ChooseLevelDifficulty", 560,
            ["DifficultyCasual", "DifficultyEasy", "DifficultyNormal", "DifficultyHard", "DifficultyNightmare"], Enum.GetNames<Difficulty>(), i => chooser.SetDifficulty(i));

        MenuWidgets.Button(panel, CancelId, "MenuBack", new Vector2(-320, 790), new Vector2(440, 96), playButton.Cancel);
        var play = MenuWidgets.Button(panel, PlayId, "MenuPlay", new Vector2(320, 790), new Vector2(440, 96), chooser.Play, 46);
        // What a padlock keeps is sold in the store: this opens it on the page of the locked choice.
        MenuWidgets.Button(panel, StoreId, "MenuStore", new Vector2(690, 30), new Vector2(200, 70), chooser.OpenStore, 30);
        var background = play.GetComponent<Image>();
        var attention = play.gameObject.AddComponent<PlayButtonAttention>();
        attention.target = background;

        chooser.chooseLevelWindow = window;
        chooser.difficultySelect = difficulty;
        chooser.playButton = play;
        chooser.playButtonBackground = background;
        chooser.animator = attention;
        return window;
    }

    private static GameObject AddRow(Transform panel, ChoiceRowHighlight highlight, ContentType row, string captionTerm, float y,
        string[] names, string[] objectNames, Action<int> choose)
    {
        var root = MenuWidgets.Row(panel, row + "Row", y, Width - 80, RowHeight);
        var caption = MenuWidgets.Caption(root.transform, "Caption", captionTerm, Vector2.Zero, new Vector2(CaptionWidth, RowHeight), 34, TextAlignment.MiddleLeft);
        caption.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(CaptionWidth, RowHeight));

        var cellsWidth = Width - 80 - CaptionWidth;
        var cellWidth = Math.Min(300f, (cellsWidth / names.Length) - 12f);
        for (var i = 0; i < names.Length; i++)
        {
            var index = i;
            var objectName = objectNames[i];
            var button = MenuWidgets.Button(root.transform, "Set" + row, string.Empty, Vector2.Zero, new Vector2(cellWidth, RowHeight), () => choose(index), 30)
                .Named(objectName);
            button.rectTransform.Place(Vector2.Zero, new Vector2(CaptionWidth + (i * (cellWidth + 12f)), 0), new Vector2(cellWidth, RowHeight));
            if (row == ContentType.Level && LevelIndex.Current.Named(objectName) is { } level)
            {
                Card(button, level.ResultsPicture);
            }

            var cell = button.gameObject.AddComponent<LevelScrollViewCell>();
            cell.image = button.GetComponent<Image>();
            cell.label = button.GetComponentInChildren<Text>(includeInactive: true);
            cell.padlock = row == ContentType.Difficulty ? null : Padlock(button.transform);
            if (row == ContentType.Difficulty)
            {
                cell.contentType = row;
                cell.elemId = i;
                cell.elemName = names[i];
                cell.label?.text = HudStyle.SmallCaps(Vornhal.Engine.Localisation.Localization.Get(names[i]));
            }
            else
            {
                cell.UpdateContent(new LevelCellData(null, i, names[i], row));
            }

            highlight.Add(cell);
        }

        return root;
    }

    /// <summary>
    /// The building's painted card inside its cell, a little inset so the cell's own colour (chosen, selected)
    /// frames it and shows through; the label moves onto the card so it is drawn over it. Painted when first shown.
    /// </summary>
    private static void Card(Button cell, string picture)
    {
        var card = UiFactory.CreateImage(cell.transform, "Picture", MenuStyle.CardTint);
        card.gameObject.SetActive(false);
        card.gameObject.AddComponent<PaintedOnShow>().paint = () => BuildingPictures.Card(picture);
        card.rectTransform.Stretch(5, 5, 5, 5);
        card.raycastTarget = false;
        cell.GetComponentInChildren<Text>(includeInactive: true)?.transform.SetParent(card.transform, false);
        card.gameObject.SetActive(true);
    }

    private static GameObject Padlock(Transform cell)
    {
        var shade = UiFactory.CreateImage(cell, "Padlock", MenuStyle.Padlock);
        shade.rectTransform.Stretch();
        shade.raycastTarget = false;
        var icon = UiFactory.CreateImage(shade.transform, "Lock", HudStyle.DimBone);
        icon.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-10, 10), new Vector2(22, 18));
        icon.raycastTarget = false;
        var shackle = UiFactory.CreateImage(shade.transform, "Shackle", HudStyle.DimBone);
        shackle.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-15, 2), new Vector2(12, 10));
        shackle.raycastTarget = false;
        return shade.gameObject;
    }
}
