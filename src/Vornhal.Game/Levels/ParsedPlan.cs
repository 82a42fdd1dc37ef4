namespace Vornhal.Game.Levels;

/// <summary>A storey file after parsing: its grid and the legend symbols found in each layer.</summary>
internal sealed record ParsedPlan(StoreyPlan Plan, List<PlanMark> Furniture, List<PlanMark> Places);
