namespace Vornhal.Game.Progression;

/// <summary>What the cloud snapshot carries: the six unlock flags and the coin balance, in this order.</summary>
public sealed record GameProgress
{
    public bool hospital { get; init; }
    public bool charlie { get; init; }
    public bool trickOrTreat { get; init; }
    public bool endless { get; init; }
    public bool dog { get; init; }
    public bool doubleTrouble { get; init; }
    public int coins { get; init; }
}
