namespace Vornhal.Game.Presentation.Results;

/// <summary>What the results screen settled for one visit: the panel, the coins and the best time or score.</summary>
public sealed record WinOutcome
{
    public bool Endless { get; init; }
    public int CoinsToEarn { get; init; }
    public int CoinsEarned { get; init; }
    public int Multiplier { get; init; } = 1;

    /// <summary>The best escape time in seconds after this run; none in endless mode.</summary>
    public float? BestTime { get; init; }

    /// <summary>The most bags in one endless run, this one included.</summary>
    public int BestScore { get; init; }

    /// <summary>The coin total after the payout.</summary>
    public int Total { get; init; }

    public bool HospitalJustUnlocked { get; init; }
}
