using System.Globalization;
using System.Reflection;
using Xunit;

namespace Vornhal.Game.Tests.Hosting;

/// <summary>Every static field of the game has a decision in the ledger, and what the ledger resets does come back.</summary>
public sealed class StaticFrontsTests
{
    [Fact]
    public void Every_static_field_has_a_decision_and_every_decision_a_field()
    {
        var decisions = StaticFronts.Decisions();
        var fields = StaticFieldScan.Fields().Select(f => f.Name).ToHashSet(StringComparer.Ordinal);

        var undecided = fields.Where(f => !decisions.ContainsKey(f)).Order(StringComparer.Ordinal).ToList();
        var stale = decisions.Keys.Where(d => !fields.Contains(d)).Order(StringComparer.Ordinal).ToList();

        Assert.True(undecided.Count == 0, "static fields with no line in Hosting/StaticFronts.cs (reset, restore or say why not): " + string.Join(", ", undecided));
        Assert.True(stale.Count == 0, "lines in Hosting/StaticFronts.cs for fields that are gone: " + string.Join(", ", stale));
    }

    [Fact]
    public void What_the_ledger_resets_or_restores_comes_back_after_a_test_changed_it()
    {
        StaticFronts.ResetAll();
        var decisions = StaticFronts.Decisions();
        var changed = new List<(string Name, FieldInfo Field, object? Before)>();
        foreach (var (name, field) in StaticFieldScan.Fields())
        {
            if (decisions.GetValueOrDefault(name, Front.Fixed) is not (Front.Reset or Front.Restored) || field.IsInitOnly || field.DeclaringType!.ContainsGenericParameters)
            {
                continue;
            }

            // An object a reset call renews (a store, a table) is changed through its own calls, never set to nothing.
            var before = field.GetValue(null);
            var isObject = !field.FieldType.IsValueType && field.FieldType != typeof(string);
            if ((!isObject || decisions[name] == Front.Restored) && TryOther(field.FieldType, before, out var other))
            {
                field.SetValue(null, other);
                changed.Add((name, field, before));
            }
        }

        StaticFronts.ResetAll();

        Assert.True(changed.Count > 40, $"only {changed.Count} fields could be changed");
        var kept = changed.Where(c => !Equals(c.Field.GetValue(null), c.Before)).Select(c => c.Name).ToList();
        Assert.True(kept.Count == 0, "a reset left these as a test set them: " + string.Join(", ", kept));
    }

    /// <summary>A value of the field's type unlike <paramref name="value"/>: another number, flag, text or member, or nothing for an object.</summary>
    private static bool TryOther(Type type, object? value, out object? other)
    {
        var t = Nullable.GetUnderlyingType(type) ?? type;
        other = t == typeof(bool) ? !(bool)(value ?? false)
            : t == typeof(int) ? (int)(value ?? 0) + 7
            : t == typeof(float) ? (float)(value ?? 0f) + 7f
            : t == typeof(string) ? (string?)value + "-changed"
            : t.IsEnum ? Enum.ToObject(t, Convert.ToInt64(value ?? 0, CultureInfo.InvariantCulture) + 1)
            : null;
        return other is not null || (!type.IsValueType && value is not null);
    }
}
