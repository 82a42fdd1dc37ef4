namespace Vornhal.Game.Levels;

/// <summary>Facing from the legend, or else away from the wall the thing stands against (furniture lines the walls).</summary>
internal static class AutoFacing
{
    private static readonly Facing[] Order = [Facing.North, Facing.East, Facing.South, Facing.West];

    public static Facing For(IReadOnlyDictionary<string, string> parameters, StoreyPlan plan, CellPos at)
    {
        if (parameters.TryGetValue("facing", out var text) && FacingMath.TryParse(text, out var given))
        {
            return given;
        }

        foreach (var f in Order)
        {
            if (plan[at + f.Step()].IsWallLike)
            {
                return f.Opposite();
            }
        }

        return Facing.North;
    }
}
