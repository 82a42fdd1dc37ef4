using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornhal.Game.Tests.Hosting;

/// <summary>Every static field of the game's own assemblies that can hold state: not a constant, not a compiler's cached lambda, not a read-only value that cannot change.</summary>
internal static class StaticFieldScan
{
    public static readonly Assembly[] Assemblies =
        [typeof(Engine.Core.Runtime).Assembly, typeof(Vornhal.Game.Core.GameState).Assembly, typeof(Services.Ads.AdAvailability).Assembly];

    public static IEnumerable<(string Name, FieldInfo Field)> Fields()
    {
        foreach (var assembly in Assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (IsGenerated(type))
                {
                    continue;
                }

                foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsLiteral || (f.IsInitOnly && IsValue(f.FieldType)))
                    {
                        continue;
                    }

                    yield return (NameOf(type, f), f);
                }
            }
        }
    }

    /// <summary>"Namespace.Type.field", with an auto-property named as the property and generic arguments left out.</summary>
    public static string NameOf(Type type, FieldInfo f)
    {
        var name = f.Name.StartsWith('<') ? f.Name[1..f.Name.IndexOf('>', StringComparison.Ordinal)] : f.Name;
        var typeName = (type.FullName ?? type.Name).Replace('+', '.');
        var tick = typeName.IndexOf('`', StringComparison.Ordinal);
        return (tick < 0 ? typeName : typeName[..tick]) + "." + name;
    }

    private static bool IsGenerated(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
        {
            if (t.Name.Contains('<', StringComparison.Ordinal) || t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Types whose read-only static cannot change: text, and values that hold no object (numbers, colours, vectors).</summary>
    private static bool IsValue(Type t) =>
        t == typeof(string) || (t.IsValueType && !(bool)ContainsReferences.MakeGenericMethod(t).Invoke(null, null)!);

    private static readonly MethodInfo ContainsReferences = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;
}
