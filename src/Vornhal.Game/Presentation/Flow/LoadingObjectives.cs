using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>What the loading scene tells the player to do: the bag target and which group of objectives applies.</summary>
public static class LoadingObjectives
{
    public const string Standard = "objectivesGroupStandard";
    public const string Hospital = "objectivesGroupHospital";
    public const string Endless = "objectivesGroupEndless";
    public const string Halloween = "objectivesGroupHalloween";
    public const string Dog = "objectivesGroupDog";
    public const string Sandbox = "objectivesGroupSandbox";

    public static readonly string[] Groups = [Standard, Hospital, Endless, Halloween, Dog, Sandbox];

    /// <summary>The monster decides first (no monster, the Dog), then the mode, then the building.</summary>
    public static string GroupFor(Enemy enemy, Mode mode, Level level) => enemy switch
    {
        Enemy.Sandbox => Sandbox,
        Enemy.Dog => Dog,
        _ => mode switch
        {
            Mode.ENDLESS => Endless,
            Mode.HALLOWEEN => Halloween,
            _ => level == Level.Hospital ? Hospital : Standard,
        },
    };

    public static int BagsFor(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Casual => 6,
        Difficulty.Easy => 12,
        Difficulty.Normal => 20,
        _ => 30,
    };

    /// <summary>The term <c>MoneyBagsToFind</c>, a blank and the number.</summary>
    public static string Text(string moneyBagsToFind, Difficulty difficulty) =>
        moneyBagsToFind + " " + BagsFor(difficulty).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The term naming each group's instructions.</summary>
    public static string TermFor(string group) => "Loading_" + group["objectivesGroup".Length..];
}
