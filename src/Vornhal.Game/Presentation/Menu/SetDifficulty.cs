/*
 * Keeps the difficulty drop-down and GameState.difficulty in step. OnEnable rebuilds the rows and
 * selects the stored difficulty, and a pick comes back through ChangeDifficulty, which stores and
 * reports it. Rows and Difficulty values are matched by number alone, with IntToEnum guarding the
 * range in both directions.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's difficulty drop-down: five localised choices, the current one selected; a choice is stored and reported.</summary>
public sealed class SetDifficulty : Behaviour
{
    /// <summary>
    /// A row's position here is cast straight to Difficulty, so the order must follow the enum's
    /// numbers.
    /// </summary>
    private static readonly string[] Terms = ["DifficultyCasual", "DifficultyEasy", "DifficultyNormal", "DifficultyHard", "DifficultyNightmare"];

    public Dropdown? dropdown;

    protected override void Awake()
    {
        dropdown ??= GetComponent<Dropdown>();
        dropdown?.onValueChanged.AddListener(ChangeDifficulty);
    }

    protected override void OnEnable()
    {
        if (dropdown == null)
        {
            return;
        }

        dropdown.options.Clear();
        foreach (var term in Terms)
        {
            dropdown.options.Add(new DropdownOption(term, term));
        }

        // Selecting silently keeps a mere opening of the menu from being reported as a change.
        dropdown.SetValueWithoutNotify(EnumToInt(GameState.difficulty));
    }

    public void ChangeDifficulty(int index)
    {
        GameState.difficulty = IntToEnum(index);
        CustomEvents.SendEvent("Difficulty changed", "Name", GameState.difficulty.ToString());
    }

    public static int EnumToInt(Difficulty difficulty) => (int)IntToEnum((int)difficulty);

    /// <summary>Anything outside the five choices is Normal.</summary>
    public static Difficulty IntToEnum(int index) =>
        index is >= (int)Difficulty.Casual and <= (int)Difficulty.Nightmare ? (Difficulty)index : Difficulty.Normal;
}
