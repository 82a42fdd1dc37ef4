using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// A difficulty drop-down: five localised choices showing the chosen difficulty when it appears. An index
/// outside the five reads as Normal, so a broken control can never leave the game without a difficulty.
/// </summary>
public sealed class SetDifficulty : Behaviour
{
    private static readonly string[] Terms = ["DifficultyCasual", "DifficultyEasy", "DifficultyNormal", "DifficultyHard", "DifficultyNightmare"];

    public Dropdown? dropdown;

    protected override void OnEnable()
    {
        if (dropdown == null)
        {
            return;
        }

        dropdown.options.Clear();
        foreach (var term in Terms)
        {
            dropdown.options.Add(new DropdownOption(Localization.Get(term)));
        }

        dropdown.SetValueWithoutNotify(EnumToInt(GameState.difficulty));
    }

    public void ChangeDifficulty(int index)
    {
        GameState.difficulty = IntToEnum(index);
        GameAnalytics.Send("Difficulty changed", ("Name", GameState.difficulty.ToString()));
    }

    public static int EnumToInt(Difficulty difficulty) => (int)IntToEnum((int)difficulty);

    public static Difficulty IntToEnum(int index) => index is >= 0 and <= 4 ? (Difficulty)index : Difficulty.Normal;
}
