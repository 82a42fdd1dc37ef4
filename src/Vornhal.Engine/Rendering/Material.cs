/*
 * Stores shader inputs in two ways: the main colour and main texture settings are plain
 * properties, while other floats and vectors sit in lists searched by the integer id that
 * ShaderGlobals.Id gives for a name. The string setters resolve that id and hand over to the id
 * overloads, which a caller holding an id can use directly. Colours share the vector list, except
 * "_Color", which SetColor and GetColor route to the color property. A reader walks the lists by
 * index, using the counts as bounds. Tags and keywords are separate string sets, compared
 * case-sensitively.
 */
using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// How a surface looks: a shader, a colour, a main texture with offset and scale ("_MainTex"), named float,
/// colour and vector properties, a "RenderType" tag (what a replacement shader matches on) and keywords.
/// Properties are kept in small lists by id so the renderer walks them without allocating.
/// </summary>
public sealed class Material
{
    private readonly List<(int Id, float Value)> floats = [];
    /// <summary>
    /// Holds colours too, with r, g, b, a in X, Y, Z, W. As in the float list, an id occurs at most
    /// once because the setters replace before they append.
    /// </summary>
    private readonly List<(int Id, Vector4 Value)> vectors = [];
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> tags = new(StringComparer.Ordinal);

    public Material(Shader shader) => this.shader = shader;

    public Material(string shaderName)
        : this(Shader.Find(shaderName))
    {
    }

    /// <summary>
    /// Copies the lists, keywords and tags into this instance's own collections, so later property
    /// changes on one material don't reach the other. The shader and texture references are shared,
    /// so changes made inside those objects show through both.
    /// </summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
        floats.AddRange(source.floats);
        vectors.AddRange(source.vectors);
        keywords.UnionWith(source.keywords);
        foreach (var kv in source.tags)
        {
            tags[kv.Key] = kv.Value;
        }
    }

    public string name { get; set; } = "Material";

    public Shader shader { get; set; }

    public Color color { get; set; } = Color.white;

    public Texture? mainTexture { get; set; }

    public Vector2 mainTextureOffset { get; set; }

    public Vector2 mainTextureScale { get; set; } = Vector2.One;

    public int FloatCount => floats.Count;

    public int VectorCount => vectors.Count;

    public void SetFloat(string property, float value) => SetFloat(ShaderGlobals.Id(property), value);

    public void SetFloat(int id, float value)
    {
        for (var i = 0; i < floats.Count; i++)
        {
            if (floats[i].Id == id)
            {
                // The tuple is a value, so the whole entry is written back. Its index stays the
                // same; only an id not yet present lengthens the list.
                floats[i] = (id, value);
                return;
            }
        }

        floats.Add((id, value));
    }

    public float GetFloat(string property)
    {
        var id = ShaderGlobals.Id(property);
        foreach (var (i, v) in floats)
        {
            if (i == id)
            {
                return v;
            }
        }

        // An unset property reads as 0, the same as one set to 0; HasProperty tells them apart.
        return 0f;
    }

    public bool HasProperty(string property)
    {
        var id = ShaderGlobals.Id(property);
        foreach (var f in floats)
        {
            if (f.Id == id)
            {
                return true;
            }
        }

        foreach (var v in vectors)
        {
            if (v.Id == id)
            {
                return true;
            }
        }

        // These two have backing properties rather than list entries, so they count as present
        // even when never assigned, including when mainTexture is null.
        return property is "_Color" or ShaderProperties.MainTex;
    }

    public void SetColor(string property, Color value)
    {
        // "_Color" must not go into the vector list, because GetColor reads it from the color
        // property.
        if (property == "_Color")
        {
            color = value;
            return;
        }

        SetVector(property, value.ToVector4());
    }

    public Color GetColor(string property) => property == "_Color" ? color : Color.FromVector4(GetVector(property));

    public void SetVector(string property, Vector4 value) => SetVector(ShaderGlobals.Id(property), value);

    public void SetVector(int id, Vector4 value)
    {
        for (var i = 0; i < vectors.Count; i++)
        {
            if (vectors[i].Id == id)
            {
                vectors[i] = (id, value);
                return;
            }
        }

        vectors.Add((id, value));
    }

    public Vector4 GetVector(string property)
    {
        var id = ShaderGlobals.Id(property);
        foreach (var (i, v) in vectors)
        {
            if (i == id)
            {
                return v;
            }
        }

        return Vector4.Zero;
    }

    /// <summary>
    /// Valid from 0 to FloatCount - 1, in the order the ids were first set.
    /// </summary>
    public (int Id, float Value) GetFloatAt(int index) => floats[index];

    public (int Id, Vector4 Value) GetVectorAt(int index) => vectors[index];

    /// <summary>Only "_MainTex" has an offset; other names are ignored (a log would repeat every frame).</summary>
    public void SetTextureOffset(string property, Vector2 offset)
    {
        if (property == ShaderProperties.MainTex)
        {
            mainTextureOffset = offset;
        }
    }

    public void SetTextureScale(string property, Vector2 scale)
    {
        if (property == ShaderProperties.MainTex)
        {
            mainTextureScale = scale;
        }
    }

    public void SetTexture(string property, Texture? texture)
    {
        if (property == ShaderProperties.MainTex)
        {
            mainTexture = texture;
        }
    }

    /// <summary>The tag's value; "RenderType" defaults to "Opaque" like the common engines' built-in shaders.</summary>
    public string GetTag(string tag, string defaultValue = "")
    {
        if (tags.TryGetValue(tag, out var v))
        {
            return v;
        }

        // An override set on this material wins over both fallbacks. For "RenderType" the caller's
        // defaultValue is not used, so an untagged material answers "Opaque" whatever default is
        // passed.
        return tag == ShaderProperties.RenderType ? "Opaque" : defaultValue;
    }

    public void SetOverrideTag(string tag, string value) => tags[tag] = value;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public override string ToString() => $"{name} ({shader.name})";
}
