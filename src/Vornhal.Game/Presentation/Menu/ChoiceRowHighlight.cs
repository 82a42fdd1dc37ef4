using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>Shows which cell of each row is the last chosen one, and renews the padlocks, whenever a choice changes.</summary>
public sealed class ChoiceRowHighlight : Behaviour
{
    private readonly List<LevelScrollViewCell> cells = [];
    private Action? onChanged;

    public ChooseLevelManager? chooser;

    public void Add(LevelScrollViewCell cell) => cells.Add(cell);

    protected override void OnEnable()
    {
        if (chooser == null)
        {
            return;
        }

        onChanged ??= Refresh;
        chooser.ChoiceChanged += onChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (chooser != null && onChanged != null)
        {
            chooser.ChoiceChanged -= onChanged;
        }
    }

    private void Refresh()
    {
        if (chooser == null)
        {
            return;
        }

        foreach (var cell in cells)
        {
            var chosen = cell.contentType switch
            {
                ContentType.Level => cell.elemName == chooser.lastChosenLevelName,
                ContentType.Enemy => cell.elemName == chooser.lastChosenEnemyName,
                ContentType.Mode => cell.elemName == chooser.lastChosenModeName,
                _ => cell.elemId == chooser.difficultyPage,
            };
            cell.image?.color = chosen ? MenuStyle.ChosenCell : MenuStyle.Cell;
            if (cell.contentType != ContentType.Difficulty)
            {
                cell.padlock?.SetActive(!MenuContent.IsPlayable(cell.contentType, cell.elemName));
            }
        }
    }
}
