using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// A shader by name ("Standard", "Unlit", "Custom/DiffuseHighlight", "Hidden/MonsterVision") plus the global
/// values and keywords every shader reads. Globals live in <see cref="ShaderGlobals"/> keyed by property id,
/// so the renderer reads them each frame without hashing strings.
/// </summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> ByName = new(StringComparer.Ordinal);

    private Shader(string name) => this.name = name;

    public string name { get; }

    /// <summary>The largest level of detail shaders may use; kept for the game, which limits it to 200.</summary>
    public static int globalMaximumLOD { get; set; } = int.MaxValue;

    /// <summary>The shader with that name; the same object every time, so materials can compare by reference.</summary>
    public static Shader Find(string name)
    {
        if (!ByName.TryGetValue(name, out var s))
        {
            s = new Shader(name);
            ByName[name] = s;
        }

        return s;
    }

    public static int PropertyToID(string name) => ShaderGlobals.Id(name);

    public static void SetGlobalFloat(string name, float value) => ShaderGlobals.SetFloat(ShaderGlobals.Id(name), value);

    public static void SetGlobalFloat(int id, float value) => ShaderGlobals.SetFloat(id, value);

    public static void SetGlobalInt(string name, int value) => ShaderGlobals.SetFloat(ShaderGlobals.Id(name), value);

    public static void SetGlobalColor(string name, Color value) => ShaderGlobals.SetVector(ShaderGlobals.Id(name), value.ToVector4());

    public static void SetGlobalVector(string name, Vector4 value) => ShaderGlobals.SetVector(ShaderGlobals.Id(name), value);

    public static void SetGlobalMatrix(string name, Matrix4x4 value) => ShaderGlobals.SetMatrix(ShaderGlobals.Id(name), value);

    public static void SetGlobalTexture(string name, Texture? value) => ShaderGlobals.SetTexture(ShaderGlobals.Id(name), value);

    public static float GetGlobalFloat(string name) => ShaderGlobals.GetFloat(ShaderGlobals.Id(name));

    public static Color GetGlobalColor(string name) => Color.FromVector4(ShaderGlobals.GetVector(ShaderGlobals.Id(name)));

    public static Vector4 GetGlobalVector(string name) => ShaderGlobals.GetVector(ShaderGlobals.Id(name));

    public static Matrix4x4 GetGlobalMatrix(string name) => ShaderGlobals.GetMatrix(ShaderGlobals.Id(name));

    public static Texture? GetGlobalTexture(string name) => ShaderGlobals.GetTexture(ShaderGlobals.Id(name));

    public static void EnableKeyword(string keyword) => ShaderGlobals.SetKeyword(keyword, true);

    public static void DisableKeyword(string keyword) => ShaderGlobals.SetKeyword(keyword, false);

    public static bool IsKeywordEnabled(string keyword) => ShaderGlobals.IsKeywordEnabled(keyword);

    public override string ToString() => name;
}
