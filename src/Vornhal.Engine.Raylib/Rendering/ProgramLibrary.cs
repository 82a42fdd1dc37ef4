using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// The compiled programs and which one each engine shader name draws with. Names are resolved once per
/// shader object and cached by reference; an unknown name draws as "Standard" and says so once.
/// </summary>
internal sealed class ProgramLibrary : IDisposable
{
    public const string HighlightShader = "Custom/DiffuseHighlight";
    public const string MonsterVisionShader = "Hidden/MonsterVision";

    private readonly GpuProgram[] programs;
    private readonly RlMaterial[] materials;
    private readonly Dictionary<Shader, ProgramKind> kinds = [];

    public ProgramLibrary()
    {
        programs =
        [
            new GpuProgram("common.vs", "standard.fs"),
            new GpuProgram("common.vs", "unlit.fs"),
            new GpuProgram("common.vs", "outline.fs"),
            new GpuProgram("common.vs", "monstervision.fs"),
            new GpuProgram("instanced.vs", "standard.fs", instanced: true),
            new GpuProgram("instanced.vs", "unlit.fs", instanced: true),
            new GpuProgram("instanced.vs", "monstervision.fs", instanced: true),
        ];
        materials = new RlMaterial[programs.Length];
        for (var i = 0; i < programs.Length; i++)
        {
            if (!programs[i].IsValid)
            {
                Log.Error("Render", $"Shader program {(ProgramKind)i} failed to compile; its objects will not draw correctly.");
            }

            materials[i] = Raylib_cs.Raylib.LoadMaterialDefault();
            materials[i].Shader = programs[i].Shader;
        }
    }

    public int Count => programs.Length;

    public GpuProgram Program(ProgramKind kind) => programs[(int)kind];

    public RlMaterial Material(ProgramKind kind) => materials[(int)kind];

    /// <summary>The program that draws many copies in the look of <paramref name="kind"/>, or null where there is none (outlines).</summary>
    public static ProgramKind? Instanced(ProgramKind kind) => kind switch
    {
        ProgramKind.Standard => ProgramKind.StandardInstanced,
        ProgramKind.Unlit => ProgramKind.UnlitInstanced,
        ProgramKind.MonsterVision => ProgramKind.MonsterVisionInstanced,
        _ => null,
    };

    public ProgramKind KindOf(Shader shader)
    {
        if (kinds.TryGetValue(shader, out var kind))
        {
            return kind;
        }

        kind = shader.name switch
        {
            "Standard" or HighlightShader or "Diffuse" or "Legacy Shaders/Diffuse" => ProgramKind.Standard,
            "Unlit" or "Unlit/Color" or "Unlit/Texture" or "Unlit/Transparent" => ProgramKind.Unlit,
            MonsterVisionShader => ProgramKind.MonsterVision,
            _ => Unknown(shader.name),
        };
        kinds[shader] = kind;
        return kind;
    }

    /// <summary>Whether a replacement shader has a variant for a material with this "RenderType" value.</summary>
    public static bool ReplacementCovers(string renderType) => renderType is "Opaque" or "Transparent" or "TransparentCutout";

    public void Dispose()
    {
        foreach (var p in programs)
        {
            p.Dispose();
        }
    }

    private static ProgramKind Unknown(string name)
    {
        Log.Warning("Render", $"No shader is named '{name}'; drawing with Standard.");
        return ProgramKind.Standard;
    }
}
