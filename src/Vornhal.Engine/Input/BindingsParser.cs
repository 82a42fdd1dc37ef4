/*
 * Applies a saved string of the form "Action=binding,binding;Action=binding" on top of the
 * defaults. Apply resets the map first, then replaces an action's list only when its whole entry
 * parses, while Note gathers the problems into a single warning. The result is false if anything
 * was noted, even though the good entries have been applied.
 */
using System.Text;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Input;

/// <summary>Reads saved bindings tolerantly: what parses applies, the rest keeps its defaults and is reported once.</summary>
internal static class BindingsParser
{
    public static bool Apply(InputActions map, Dictionary<string, InputAction> byName, string? saved)
    {
        map.ResetToDefaults();
        if (string.IsNullOrWhiteSpace(saved))
        {
            return true;
        }

        StringBuilder? problems = null;
        var parsed = new List<InputBinding>();
        foreach (var entry in saved.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var eq = entry.IndexOf('=');
            // Zero means the name before '=' is empty, and -1 that there is no '=' at all.
            if (eq <= 0)
            {
                Note(ref problems, $"'{entry}' is not 'Action=bindings'");
                continue;
            }

            var name = entry[..eq].Trim();
            if (!byName.TryGetValue(name, out var action))
            {
                Note(ref problems, $"no action is named '{name}'");
                continue;
            }

            parsed.Clear();
            var ok = true;
            foreach (var token in entry[(eq + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (InputBinding.TryParse(token, out var binding))
                {
                    parsed.Add(binding.Value);
                }
                else
                {
                    ok = false;
                    Note(ref problems, $"{name}: '{token}' is not a binding");
                    // One bad token rejects the whole entry, so an action never ends up with half
                    // of its saved bindings.
                    break;
                }
            }

            // AddRange copies the items, so the parsed list can be reused for the next entry.
            // "Map=" yields no tokens and is noted instead of leaving Map without a control.
            if (ok && parsed.Count > 0)
            {
                action.MutableBindings.Clear();
                action.MutableBindings.AddRange(parsed);
            }
            else if (ok)
            {
                Note(ref problems, $"{name} has no bindings");
            }
        }

        if (problems == null)
        {
            return true;
        }

        Log.Warning("Input", $"Saved key bindings were partly unreadable ({problems}); those actions use their default keys.");
        return false;
    }

    private static void Note(ref StringBuilder? problems, string problem)
    {
        // Created on the first problem, so null still means a clean read to Apply.
        problems ??= new StringBuilder();
        if (problems.Length > 0)
        {
            problems.Append("; ");
        }

        problems.Append(problem);
    }
}
