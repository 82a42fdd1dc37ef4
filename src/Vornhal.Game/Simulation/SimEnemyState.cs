using System.Reflection;
using Vornhal.Engine.Core;

namespace Vornhal.Game.Simulation;

/// <summary>Reads a monster's state for the report: the "state" member of its behaviour, whatever monster it is.</summary>
internal static class SimEnemyState
{
    public static string Of(GameObject enemy)
    {
        foreach (var c in enemy.Components)
        {
            var type = c.GetType();
            var field = type.GetField("state", BindingFlags.Public | BindingFlags.Instance);
            if (field != null)
            {
                return field.GetValue(c)?.ToString() ?? "none";
            }

            var property = type.GetProperty("state", BindingFlags.Public | BindingFlags.Instance);
            if (property != null)
            {
                return property.GetValue(c)?.ToString() ?? "none";
            }
        }

        return "unknown";
    }
}
