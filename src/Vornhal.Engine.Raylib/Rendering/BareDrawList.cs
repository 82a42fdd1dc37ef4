using System.Numerics;
using Vornhal.Engine.Rendering;
using Camera = Vornhal.Engine.Rendering.Camera;
using Material = Vornhal.Engine.Rendering.Material;
using Mesh = Vornhal.Engine.Rendering.Mesh;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// What a program with no engine would draw for the frame benchmark: a fixed list of meshes in the game's own
/// shader, copies of one mesh in one material instanced as the engine instances them, lights and fog set once,
/// and no scene walk, lifecycle or culling. The bench times the engine against this on the same meshes.
/// </summary>
public sealed unsafe class BareDrawList : IDisposable
{
    private readonly ProgramLibrary programs = new();
    private readonly GpuTextures textures = new();
    private readonly Dictionary<Mesh, GpuMesh> gpu = [];
    private readonly Dictionary<(Mesh, Material), Group> index = [];
    private readonly List<Group> groups = [];

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>One copy of <paramref name="mesh"/> at <paramref name="world"/>; returns its group and its place in it (to move it each frame).</summary>
    public (int Group, int Copy) Add(Mesh mesh, Material material, Matrix4x4 world)
    {
        if (!index.TryGetValue((mesh, material), out var g))
        {
            if (!gpu.TryGetValue(mesh, out var m))
            {
                m = new GpuMesh();
                m.Upload(mesh);
                gpu[mesh] = m;
            }

            g = new Group(m, material);
            index[(mesh, material)] = g;
            groups.Add(g);
        }

        g.Models.Add(GlMatrices.GlModel(world));
        return (groups.IndexOf(g), g.Models.Count - 1);
    }

    public void Move(int group, int copy, Matrix4x4 world) => groups[group].Models[copy] = GlMatrices.GlModel(world);

    /// <summary>Uploads the lights nearest <paramref name="eye"/> and the fog, once, as the engine would for that eye.</summary>
    public void SetLights(IReadOnlyList<Light> lights, Vector3 eye)
    {
        var gather = new LightGather();
        gather.Gather(lights, eye);
        var uniforms = new GlobalUniforms();
        uniforms.Apply(programs.Program(ProgramKind.Standard), gather, eye);
        uniforms.Apply(programs.Program(ProgramKind.StandardInstanced), gather, eye);
    }

    /// <summary>Draws everything from <paramref name="camera"/>'s place into the current target of the given size.</summary>
    public void Draw(Camera camera, int width, int height)
    {
        DrawCalls = 0;
        Triangles = 0;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Raylib_cs.Rlgl.Viewport(0, 0, width, height);
        var (r, g, b, a) = camera.backgroundColor.ToBytes();
        Raylib_cs.Rlgl.ClearColor(r, g, b, a);
        Raylib_cs.Rlgl.ClearScreenBuffers();
        Raylib_cs.Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Raylib_cs.Rlgl.PushMatrix();
        Raylib_cs.Rlgl.LoadIdentity();
        Raylib_cs.Rlgl.MultMatrixf(GlMatrices.GlPerspective(camera.fieldOfView, (float)width / height, camera.nearClipPlane, camera.farClipPlane));
        Raylib_cs.Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Raylib_cs.Rlgl.LoadIdentity();
        Raylib_cs.Rlgl.MultMatrixf(GlMatrices.GlView(camera.worldToCameraMatrix));
        Raylib_cs.Rlgl.EnableDepthTest();
        Raylib_cs.Rlgl.SetCullFace(0);
        foreach (var group in groups)
        {
            var instanced = group.Models.Count > 1;
            var kind = instanced ? ProgramKind.StandardInstanced : ProgramKind.Standard;
            var program = programs.Program(kind);
            var rl = programs.Material(kind);
            var (cr, cg, cb, ca) = group.Material.color.ToBytes();
            rl.Maps[0].Color = new Raylib_cs.Color(cr, cg, cb, ca);
            rl.Maps[0].Texture.Id = textures.TextureId(group.Material.mainTexture, out var flip);
            Raylib_cs.Rlgl.EnableShader(program.Shader.Id);
            var s = group.Material.mainTextureScale;
            var o = group.Material.mainTextureOffset;
            program.Set(program.MainTexSt, new Vector4(s.X, s.Y, o.X, o.Y));
            program.Set(program.TexFlipY, flip ? 1 : 0);
            var models = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(group.Models);
            fixed (Matrix4x4* m = models)
            {
                for (var c = 0; c < group.Mesh.ChunkCount; c++)
                {
                    if (instanced)
                    {
                        Raylib_cs.Raylib.DrawMeshInstanced(group.Mesh.Chunk(c), rl, m, models.Length);
                    }
                    else
                    {
                        Raylib_cs.Raylib.DrawMesh(group.Mesh.Chunk(c), rl, models[0]);
                    }

                    DrawCalls++;
                }
            }

            Triangles += group.Mesh.TriangleCount * models.Length;
        }

        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Raylib_cs.Rlgl.SetCullFace(1);
        Raylib_cs.Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Raylib_cs.Rlgl.PopMatrix();
        Raylib_cs.Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Raylib_cs.Rlgl.LoadIdentity();
        Raylib_cs.Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        foreach (var m in gpu.Values)
        {
            m.Dispose();
        }

        gpu.Clear();
        textures.Dispose();
        programs.Dispose();
    }

    private sealed class Group(GpuMesh mesh, Material material)
    {
        public GpuMesh Mesh { get; } = mesh;

        public Material Material { get; } = material;

        public List<Matrix4x4> Models { get; } = [];
    }
}
