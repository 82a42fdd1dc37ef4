/*
 * Wraps a shader program with its uniform locations and typed setters for writing them. The
 * constructor compiles the two sources and resolves the known names; PropertyLocation resolves
 * other material properties lazily into a growing table. A caller binds the program with
 * EnableShader, then passes a location from here to Set or SetArray. A location of -1 marks a
 * uniform the program lacks, and the setters ignore it, so the same calling code can serve
 * programs with different uniforms.
 */
using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Rendering;
using RlShader = Raylib_cs.Shader;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// One compiled shader program with every uniform location looked up once at load: the string overloads of
/// the location lookup allocate, so nothing per frame asks by name. Material properties with other names
/// get their location on first sight, cached by property id.
/// </summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    /// <summary>
    /// Indexed by property id. -2 means not looked up yet, -1 means looked up and absent, and zero
    /// or more is a real location.
    /// </summary>
    private int[] propertyLocations = new int[64];

    public GpuProgram(string vertexFile, string fragmentFile, bool instanced = false)
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(ShaderSource.Read(vertexFile), ShaderSource.Read(fragmentFile));
        // The id check comes first because the slot table is written through a pointer. Shader
        // returns a struct copy, but the copy shares that table, so the write reaches the stored
        // shader as well.
        if (instanced && Shader.Id > 0)
        {
            // Raylib feeds each copy's model matrix to the attribute found in the model-matrix slot.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }

        // A new array holds zeros, and zero is a valid location, so every slot must be marked as
        // unknown before use.
        Array.Fill(propertyLocations, -2);
        // GL also reports -1 for a uniform that is declared but has no effect and was optimised
        // away, so a missing location here is not an error.
        MainTexSt = Loc("_MainTex_ST");
        TexFlipY = Loc("texFlipY");
        OutlinePush = Loc("outlinePush");
        PointCount = Loc("pointCount");
        PointPos = Loc("pointPos");
        PointColor = Loc("pointColor");
        PointRange = Loc("pointRange");
        SpotOn = Loc("spotOn");
        SpotPos = Loc("spotPos");
        SpotDir = Loc("spotDir");
        SpotColor = Loc("spotColor");
        SpotRange = Loc("spotRange");
        SpotCosOuter = Loc("spotCosOuter");
        SpotCosInner = Loc("spotCosInner");
        DirOn = Loc("dirOn");
        DirDir = Loc("dirDir");
        DirColor = Loc("dirColor");
        Ambient = Loc("ambient");
        ViewPos = Loc("viewPos");
        FalloffFactor = Loc(ShaderProperties.FalloffFactor);
        FalloffColor = Loc(ShaderProperties.FalloffColor);
        Desaturation = Loc(ShaderProperties.DesaturationLevel);
        TurnOffFalloff = Loc("turnOffFalloff");
        TurnOffLightmap = Loc("turnOffLightmap");
        ShaderBrightness = Loc(ShaderProperties.ShaderBrightness);
        FadedTransparency = Loc(ShaderProperties.FadedTransparency);
        CollectibleBlink = Loc(ShaderProperties.CollectibleBlink);
        Fade = Loc(ShaderProperties.Fade);
        BlinkAmount = Loc("_BlinkAmount");
        Emission = Loc("_Emission");
        Glow = Loc("_Glow");
        Brightness = Loc(ShaderProperties.Brightness);
        Bright = Loc(ShaderProperties.Bright);
        TimeSeconds = Loc("timeSeconds");
    }

    public RlShader Shader { get; }

    public bool IsValid => Shader.Id > 0;

    public int MainTexSt { get; }
    public int TexFlipY { get; }
    public int OutlinePush { get; }
    public int PointCount { get; }
    public int PointPos { get; }
    public int PointColor { get; }
    public int PointRange { get; }
    public int SpotOn { get; }
    public int SpotPos { get; }
    public int SpotDir { get; }
    public int SpotColor { get; }
    public int SpotRange { get; }
    public int SpotCosOuter { get; }
    public int SpotCosInner { get; }
    public int DirOn { get; }
    public int DirDir { get; }
    public int DirColor { get; }
    public int Ambient { get; }
    public int ViewPos { get; }
    public int FalloffFactor { get; }
    public int FalloffColor { get; }
    public int Desaturation { get; }
    public int TurnOffFalloff { get; }
    public int TurnOffLightmap { get; }
    public int ShaderBrightness { get; }
    public int FadedTransparency { get; }
    public int CollectibleBlink { get; }
    public int Fade { get; }
    public int BlinkAmount { get; }
    public int Emission { get; }
    public int Glow { get; }
    public int Brightness { get; }
    public int Bright { get; }
    public int TimeSeconds { get; }

    /// <summary>The location of a material property by id; -1 when this program has no such uniform.</summary>
    public int PropertyLocation(int id)
    {
        // Grows to at least double, or further if the id demands it: from 64 slots, id 64 gives
        // 128 and id 300 gives 301.
        if (id >= propertyLocations.Length)
        {
            var old = propertyLocations.Length;
            Array.Resize(ref propertyLocations, Math.Max(id + 1, old * 2));
            // Only the new tail is marked unknown; the locations already found stay cached.
            Array.Fill(propertyLocations, -2, old, propertyLocations.Length - old);
        }

        // The lookup by name runs once per id. A missing uniform is stored as -1, which differs
        // from -2, so it is not searched for again.
        if (propertyLocations[id] == -2)
        {
            propertyLocations[id] = Loc(ShaderGlobals.NameOf(id));
        }

        return propertyLocations[id];
    }

    /// <summary>
    /// Writes to whichever program is bound, so this one must be enabled first. The parameter lives
    /// on the stack, so its address can be taken without pinning.
    /// </summary>
    public void Set(int loc, float v)
    {
        if (loc >= 0)
        {
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
        }
    }

    /// <summary>
    /// Also carries on/off flags, which callers pass as 1 or 0.
    /// </summary>
    public void Set(int loc, int v)
    {
        if (loc >= 0)
        {
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Int, 1);
        }
    }

    /// <summary>
    /// The vector is passed as raw memory, which works because Vector3 is three consecutive floats.
    /// </summary>
    public void Set(int loc, Vector3 v)
    {
        if (loc >= 0)
        {
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
        }
    }

    public void Set(int loc, Vector4 v)
    {
        if (loc >= 0)
        {
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
        }
    }

    /// <summary>
    /// Uploads the first count elements, so an array longer than the filled part can be passed. The
    /// native call reads through a raw pointer with no bounds check, so count must not exceed the
    /// array's length. A count of zero uploads nothing and leaves the earlier elements in the
    /// program.
    /// </summary>
    public void SetArray(int loc, Vector3[] v, int count)
    {
        if (loc >= 0 && count > 0)
        {
            // The array is on the managed heap, so it is pinned to stop the collector moving it
            // while native code reads it.
            fixed (Vector3* p = v)
            {
                Rlgl.SetUniform(loc, p, (int)ShaderUniformDataType.Vec3, count);
            }
        }
    }

    /// <summary>
    /// Follows the same rules as the vector version, with one float per element.
    /// </summary>
    public void SetArray(int loc, float[] v, int count)
    {
        if (loc >= 0 && count > 0)
        {
            fixed (float* p = v)
            {
                Rlgl.SetUniform(loc, p, (int)ShaderUniformDataType.Float, count);
            }
        }
    }

    /// <summary>
    /// The locations held here mean nothing once the program is unloaded.
    /// </summary>
    public void Dispose() => Raylib_cs.Raylib.UnloadShader(Shader);

    /// <summary>
    /// Passes a string to native code, so it is kept to the constructor and the first sight of a
    /// property.
    /// </summary>
    private int Loc(string name) => Raylib_cs.Raylib.GetShaderLocation(Shader, name);
}
