using System.Text;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Presentation.Results;

namespace Vornhal.Game.Presentation.Notices;

/// <summary>
/// What a level whose files are broken shows in place of the house: what is wrong, where (file:line:column),
/// and a way back to the menu, instead of a black screen with the reasons only in the log.
/// </summary>
public static class LevelErrorScreen
{
    public const string ObjectName = "LevelErrors";
    public const string BackButton = "BackToMenu";

    /// <summary>The most problems listed on screen; the log has every one.</summary>
    public const int Shown = 8;

    public static Canvas Build(string level, IReadOnlyList<LevelError> errors)
    {
        var canvas = FlowLayout.CreateScreen(ObjectName);
        FlowLayout.AddTitle(canvas.transform, "LevelBrokenTitle", 120);
        FlowLayout.AddBody(canvas.transform, "Intro", Localization.Get("LevelBrokenBody", ("level", level)), 260, 100);
        var list = FlowLayout.AddBody(canvas.transform, "Problems", Listing(errors), 380, 500);
        list.fontSize = 26;
        list.alignment = TextAlignment.UpperLeft;
        FlowLayout.AddButton(canvas.transform, BackButton, "BackToMenu", 0, 920, () => LevelExit.Load(ResultsScenes.MenuLoader));
        return canvas;
    }

    /// <summary>The first few problems one a line, with the rest counted; paths are shortened to the level's own files.</summary>
    public static string Listing(IReadOnlyList<LevelError> errors)
    {
        var text = new StringBuilder();
        for (var i = 0; i < errors.Count && i < Shown; i++)
        {
            var e = errors[i];
            text.AppendLine((e with { File = Short(e.File) }).ToString());
        }

        if (errors.Count > Shown)
        {
            text.AppendLine(Localization.Get("LevelBrokenMore", ("count", errors.Count - Shown)));
        }

        return text.ToString().TrimEnd();
    }

    private static string Short(string path)
    {
        var folder = Path.GetFileName(Path.GetDirectoryName(path));
        return string.IsNullOrEmpty(folder) ? Path.GetFileName(path) : $"{folder}/{Path.GetFileName(path)}";
    }
}
