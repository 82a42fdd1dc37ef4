using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// The store behind <see cref="Shader"/>'s global values: one slot per property id, so a renderer that cached
/// the ids reads the values with array indexing only. Values survive scene changes, as global shader state does.
/// </summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static readonly List<string> Names = [];
    private static readonly HashSet<string> Keywords = new(StringComparer.Ordinal);
    private static float[] floats = new float[64];
    private static Vector4[] vectors = new Vector4[64];
    private static Matrix4x4[] matrices = new Matrix4x4[64];
    private static Texture?[] textures = new Texture?[64];

    /// <summary>Bumped on every keyword change, so a renderer re-reads keywords only when one moved.</summary>
    public static int KeywordVersion { get; private set; }

    public static int Id(string name)
    {
        if (Ids.TryGetValue(name, out var id))
        {
            return id;
        }

        id = Names.Count;
        Names.Add(name);
        Ids[name] = id;
        if (id >= floats.Length)
        {
            var size = floats.Length * 2;
            Array.Resize(ref floats, size);
            Array.Resize(ref vectors, size);
            Array.Resize(ref matrices, size);
            Array.Resize(ref textures, size);
        }

        return id;
    }

    public static string NameOf(int id) => Names[id];

    public static void SetFloat(int id, float value) => floats[id] = value;

    public static float GetFloat(int id) => floats[id];

    public static void SetVector(int id, Vector4 value) => vectors[id] = value;

    public static Vector4 GetVector(int id) => vectors[id];

    public static void SetMatrix(int id, Matrix4x4 value) => matrices[id] = value;

    public static Matrix4x4 GetMatrix(int id) => matrices[id];

    public static void SetTexture(int id, Texture? value) => textures[id] = value;

    public static Texture? GetTexture(int id) => textures[id];

    public static void SetKeyword(string keyword, bool on)
    {
        if (on ? Keywords.Add(keyword) : Keywords.Remove(keyword))
        {
            KeywordVersion++;
        }
    }

    public static bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);

    /// <summary>Forgets every value and keyword (tests that must not see an earlier test's globals).</summary>
    public static void Reset()
    {
        Array.Clear(floats);
        Array.Clear(vectors);
        Array.Clear(matrices);
        Array.Clear(textures);
        Keywords.Clear();
        KeywordVersion++;
    }
}
