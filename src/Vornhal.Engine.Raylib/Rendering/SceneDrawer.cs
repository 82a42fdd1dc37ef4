/*
 * Renders the scene for one camera per Draw call, and RaylibRenderer calls it for each camera that
 * has something to show. Draw first stores the view's matrix, clip planes and slopes in fields,
 * which InView then reads to cull. DrawRenderers runs once for opaque and once for transparent
 * renderers; it draws a mesh at once or queues it in the shared batches, which DrawBatches empties
 * before the pass ends. Mesh draws of either sort go through PrepareMaterial, which rewrites the
 * chosen program's state. GPU copies of meshes stay cached between frames until Release.
 */
using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Rendering;
using Camera = Vornhal.Engine.Rendering.Camera;
using Color = Vornhal.Engine.Rendering.Color;
using Material = Vornhal.Engine.Rendering.Material;
using Mesh = Vornhal.Engine.Rendering.Mesh;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// Draws one camera's view into the current target: clear, matrices, per-program uniforms, the opaque then
/// the transparent renderers (culled by layer and by view), the highlight outlines and the camera's overlays.
/// Longer than most files because the per-draw state must be set in one fixed order; nothing here allocates.
/// </summary>
internal sealed unsafe class SceneDrawer(ProgramLibrary programs, GpuTextures textures)
{
    private static readonly int OutlineWidthId = ShaderGlobals.Id(ShaderProperties.OutlineWidth);
    private static readonly int OutlineColorId = ShaderGlobals.Id("_OutlineColor");
    private static readonly int FadeId = ShaderGlobals.Id(ShaderProperties.Fade);
    private static readonly int BlinkAmountId = ShaderGlobals.Id("_BlinkAmount");
    private static readonly int EmissionId = ShaderGlobals.Id("_Emission");
    private static readonly int GlowId = ShaderGlobals.Id("_Glow");
    private static readonly Vector4 DefaultOutline = new(1f, 0.85f, 0.35f, 1f);

    /// <summary>
    /// Owns the GPU copies: an entry made by Gpu stays until Release disposes it.
    /// </summary>
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly LightGather lights = new();
    private readonly GlobalUniforms globals = new();
    private readonly InstanceBatches batches = new();
    private Matrix4x4 engineView;
    /// <summary>
    /// Valid for the camera being drawn; tanX and tanY are the view's half width and half height at
    /// depth 1.
    /// </summary>
    private float near, far, tanX, tanY;

    /// <summary>
    /// Adds up over all cameras of a frame, so RaylibRenderer.Render zeroes it first; an instanced
    /// batch counts as one call.
    /// </summary>
    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    /// <summary>
    /// Reflects the latest Gather, so after a frame it describes the last camera drawn, not a sum.
    /// </summary>
    public int LightCount => lights.PointCount + (lights.Spot != null ? 1 : 0) + (lights.Directional != null ? 1 : 0);

    /// <summary>Draws <paramref name="camera"/> into a target of the given size (the screen, a scaled scene target or its texture).</summary>
    public void Draw(RenderWorld world, Camera camera, int targetWidth, int targetHeight)
    {
        var (vx, vy, vw, vh) = camera.rect.ToPixels(targetWidth, targetHeight);
        // Leaves before any GL state changes, and keeps the aspect division below from meeting a
        // zero height.
        if (vw <= 0 || vh <= 0)
        {
            return;
        }

        // Flushes raylib's queued 2D shapes, which would otherwise be drawn later under this
        // camera's viewport and matrices.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(vx, vy, vw, vh);
        // A GL clear ignores the viewport, so the scissor is what keeps the clears below inside
        // this camera's rectangle.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(vx, vy, vw, vh);
        if (camera.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
        {
            var (r, g, b, a) = camera.backgroundColor.ToBytes();
            Rlgl.ClearColor(r, g, b, a);
            Rlgl.ClearScreenBuffers();
        }
        else if (camera.clearFlags == CameraClearFlags.Depth)
        {
            // What this camera draws goes over everything before it: clear the depth and keep the colours.
            Rlgl.ColorMask(false, false, false, false);
            // This call clears colour and depth together; the mask around it is what spares the
            // colours.
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }

        var aspect = (float)vw / vh;
        near = camera.nearClipPlane;
        far = camera.farClipPlane;
        // The field of view is vertical and in degrees, so dividing by 360 gives the half angle:
        // 90 degrees gives tanY = 1, and a 1600x900 view then gives tanX of about 1.78.
        tanY = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        tanX = tanY * aspect;
        engineView = GlMatrices.EngineView(camera);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlMatrices.GlPerspective(camera.fieldOfView, aspect, near, far));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlMatrices.GlView(engineView));
        Rlgl.EnableDepthTest();
        // The engine's fronts are clockwise on screen; GL calls counter-clockwise front, so cull its "front".
        Rlgl.SetCullFace(0);

        var eye = camera.transform.position;
        lights.Gather(world.Lights, eye);
        // Uniforms belong to each program separately, so all of them get this camera's lights and
        // eye before any mesh is drawn.
        for (var i = 0; i < programs.Count; i++)
        {
            globals.Apply(programs.Program((ProgramKind)i), lights, eye);
        }

        // Opaque meshes go first so that transparent ones blend over finished colours and are
        // tested against their depth.
        DrawRenderers(world.Renderers, camera, transparent: false);
        DrawRenderers(world.Renderers, camera, transparent: true);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        // Overlay rectangles use pixels of the whole target, so the viewport widens again while
        // the scissor still confines them to the camera's part.
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        // Turns the bottom-based vy into a top-based y: in a target 720 high, vy = 0 and vh = 360
        // give 360, the lower half.
        DrawOverlays(world.Overlays, camera, vx, targetHeight - vy - vh, vw, vh);
        // Must run before the scissor goes off, because the overlays are only queued until this
        // flush.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    public void Release()
    {
        foreach (var m in meshes.Values)
        {
            m.Dispose();
        }

        meshes.Clear();
    }

    private void DrawRenderers(IReadOnlyList<MeshRenderer> renderers, Camera camera, bool transparent)
    {
        var replacement = camera.replacementShader;
        var mask = camera.cullingMask;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsLive || !mask.Contains(r.gameObject.layer))
            {
                continue;
            }

            var material = r.sharedMaterial!;
            var renderType = material.GetTag(ShaderProperties.RenderType);
            // Puts each renderer in exactly one of the two passes; any tag other than
            // "Transparent", "TransparentCutout" included, counts as opaque.
            if ((renderType == "Transparent") != transparent)
            {
                continue;
            }

            var mesh = r.Filter?.sharedMesh;
            if (mesh == null)
            {
                continue;
            }

            // Comes before the view test because the bounds are read from the GPU copy, so even a
            // mesh out of view gets uploaded.
            var gpu = Gpu(mesh);
            var model = r.transform.localToWorldMatrix;
            if (!InView(gpu, model))
            {
                continue;
            }

            var kind = programs.KindOf(material.shader);
            if (replacement != null)
            {
                // An empty replacementTag redraws everything with the replacement; otherwise
                // materials whose RenderType it does not cover vanish from this view. Highlight
                // outlines are skipped in both cases.
                if (camera.replacementTag.Length > 0 && !ProgramLibrary.ReplacementCovers(renderType))
                {
                    continue;
                }

                kind = programs.KindOf(replacement);
            }
            else if (ReferenceEquals(material.shader.name, ProgramLibrary.HighlightShader) || material.shader.name == ProgramLibrary.HighlightShader)
            {
                var width = Property(material, OutlineWidthId, 0f);
                if (width > 0f)
                {
                    DrawOutline(gpu, material, model, width);
                }
            }

            // Batches draw only chunk 0, hence the single-chunk condition. Transparent meshes
            // never queue, so they keep the list's order.
            if (!transparent && gpu.ChunkCount == 1 && ProgramLibrary.Instanced(kind) != null)
            {
                batches.Add(gpu, material, kind, model);
            }
            else
            {
                DrawMesh(gpu, material, kind, model, 0f);
            }
        }

        // Empties the queue within the pass, so queued opaque copies are on screen before the
        // transparent pass begins.
        DrawBatches();
    }

    /// <summary>One call per batch: a lone copy draws as usual, several go instanced.</summary>
    private void DrawBatches()
    {
        var used = batches.Used;
        for (var i = 0; i < used.Count; i++)
        {
            var b = used[i];
            if (b.Count == 1)
            {
                DrawMesh(b.Mesh, b.Material, b.Kind, b.FirstModel, 0f);
                continue;
            }

            // Never null here, since DrawRenderers queues only kinds that have an instanced
            // partner.
            var kind = ProgramLibrary.Instanced(b.Kind)!.Value;
            var rl = PrepareMaterial(b.Material, kind, 0f, null);
            fixed (Matrix4x4* transforms = b.GlModels)
            {
                Raylib_cs.Raylib.DrawMeshInstanced(b.Mesh.Chunk(0), rl, transforms, b.Count);
            }

            DrawCalls++;
            // A 200-triangle mesh with 30 copies adds 6000 triangles but one draw call.
            Triangles += b.Mesh.TriangleCount * b.Count;
        }

        batches.Clear();
    }

    private void DrawOutline(GpuMesh gpu, Material material, Matrix4x4 model, float width)
    {
        // The hull shows its inside: cull the engine's fronts' opposite.
        Rlgl.SetCullFace(1);
        var color = DefaultOutline;
        // Scans to the end, so the last matching entry wins; without one the default colour stays.
        for (var i = 0; i < material.VectorCount; i++)
        {
            var (id, v) = material.GetVectorAt(i);
            if (id == OutlineColorId)
            {
                color = v;
            }
        }

        DrawMesh(gpu, material, ProgramKind.Outline, model, width, Color.FromVector4(color));
        // Puts back the culling Draw chose, which the meshes after this one rely on.
        Rlgl.SetCullFace(0);
    }

    private void DrawMesh(GpuMesh gpu, Material material, ProgramKind kind, Matrix4x4 model, float outlinePush, Color? overrideColor = null)
    {
        var rl = PrepareMaterial(material, kind, outlinePush, overrideColor);
        var glModel = GlMatrices.GlModel(model);
        for (var c = 0; c < gpu.ChunkCount; c++)
        {
            Raylib_cs.Raylib.DrawMesh(gpu.Chunk(c), rl, glModel);
            DrawCalls++;
        }

        Triangles += gpu.TriangleCount;
    }

    /// <summary>The program's per-material state, set once before a draw of one copy or of many.</summary>
    private Raylib_cs.Material PrepareMaterial(Material material, ProgramKind kind, float outlinePush, Color? overrideColor)
    {
        var program = programs.Program(kind);
        // The struct is a copy, but Maps is a pointer shared by all draws of this kind, so the
        // values hold only until the next call for that kind; draw straight after preparing.
        var rl = programs.Material(kind);
        var (cr, cg, cb, ca) = (overrideColor ?? material.color).ToBytes();
        rl.Maps[0].Color = new Raylib_cs.Color(cr, cg, cb, ca);
        rl.Maps[0].Texture.Id = textures.TextureId(material.mainTexture, out var flip);
        Rlgl.EnableShader(program.Shader.Id);
        var o = material.mainTextureOffset;
        var s = material.mainTextureScale;
        // Packed as scale in xy and offset in zw.
        program.Set(program.MainTexSt, new Vector4(s.X, s.Y, o.X, o.Y));
        program.Set(program.TexFlipY, flip ? 1 : 0);
        program.Set(program.OutlinePush, outlinePush);
        // These are written even when the material lacks them: uniforms persist in the program, so
        // a skipped one would keep the previous material's value.
        program.Set(program.Fade, Property(material, FadeId, 0f));
        program.Set(program.BlinkAmount, Property(material, BlinkAmountId, 0f));
        program.Set(program.Emission, Property(material, EmissionId, 0f));
        program.Set(program.Glow, Property(material, GlowId, 0f));
        return rl;
    }

    private static float Property(Material material, int id, float fallback)
    {
        for (var i = 0; i < material.FloatCount; i++)
        {
            var (pid, v) = material.GetFloatAt(i);
            if (pid == id)
            {
                return v;
            }
        }

        return fallback;
    }

    private GpuMesh Gpu(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh();
            meshes[mesh] = gpu;
        }

        // Covers the first upload and later edits alike: a changed mesh.Version refills the same
        // GpuMesh.
        if (gpu.Version != mesh.Version)
        {
            gpu.Upload(mesh);
        }

        return gpu;
    }

    /// <summary>Sphere against the view's six planes, in the engine's view space (+Z forward).</summary>
    private bool InView(GpuMesh gpu, Matrix4x4 model)
    {
        var c = Vector3.Transform(Vector3.Transform(gpu.BoundsCenter, model), engineView);
        // Takes the longest of the model's three axes so the sphere still encloses an unevenly
        // scaled mesh: radius 2 under scales 1, 3, 1 becomes 6.
        var scale = MathF.Max(new Vector3(model.M11, model.M12, model.M13).Length(), MathF.Max(new Vector3(model.M21, model.M22, model.M23).Length(), new Vector3(model.M31, model.M32, model.M33).Length()));
        var r = gpu.BoundsRadius * scale;
        if (c.Z + r < near || c.Z - r > far)
        {
            return false;
        }

        // A side plane through the eye: |x| - z*tan over the plane normal's length.
        var dx = (MathF.Abs(c.X) - (c.Z * tanX)) / MathF.Sqrt(1 + (tanX * tanX));
        // The absolute value tests both opposite planes at once. With tanY = 1, Y = 5 and Z = 3
        // the distance is 2 / 1.41 = 1.41, so radius 1 is culled and radius 2 kept.
        var dy = (MathF.Abs(c.Y) - (c.Z * tanY)) / MathF.Sqrt(1 + (tanY * tanY));
        return dx <= r && dy <= r;
    }

    private static void DrawOverlays(IReadOnlyList<CameraOverlay> overlays, Camera camera, int x, int yTop, int w, int h)
    {
        for (var i = 0; i < overlays.Count; i++)
        {
            var o = overlays[i];
            // An overlay shows only through the camera on its own game object.
            if (!o.IsLive || !ReferenceEquals(o.gameObject, camera.gameObject))
            {
                continue;
            }

            var (r, g, b, a) = o.overlayMaterial!.color.ToBytes();
            if (a > 0)
            {
                Raylib_cs.Raylib.DrawRectangle(x, yTop, w, h, new Raylib_cs.Color(r, g, b, a));
            }
        }
    }
}
