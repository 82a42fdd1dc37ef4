using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Raylib.Rendering;
using EngineColor = Vornhal.Engine.Rendering.Color;

namespace Vornhal.FrameBench;

/// <summary>
/// The floor the engine is measured against: the same merged meshes and the same lit shader drawn straight
/// through Raylib, with the lights and fog uploaded once and no scene, lifecycle or culling.
/// </summary>
internal static unsafe class BareLoop
{
    public static List<double> Run(HouseModel house, int width, int height, float scale, int warmup, int frames)
    {
        var shader = Raylib.LoadShaderFromMemory(ShaderSource.Read("common.vs"), ShaderSource.Read("standard.fs"));
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var statics = new List<(GpuMesh Mesh, EngineColor Color)>();
        foreach (var (_, color, mesh) in house.Static)
        {
            var g = new GpuMesh();
            g.Upload(mesh);
            statics.Add((g, color));
        }

        var box = new GpuMesh();
        box.Upload(Engine.Rendering.Primitives.Box(Vector3.One));
        SetUniforms(shader, house);

        var sw = Math.Max(1, (int)MathF.Round(width * scale));
        var sh = Math.Max(1, (int)MathF.Round(height * scale));
        var scaled = sw != width || sh != height;
        var target = scaled ? Raylib.LoadRenderTexture(sw, sh) : default;
        var view = Matrix4x4.CreateLookAtLeftHanded(HouseScene.Eye, HouseScene.Target, Vector3.UnitY);
        var glView = GlMatrices.GlView(view);
        var glProj = GlMatrices.GlPerspective(70, (float)sw / sh, 0.1f, 500f);
        var times = new List<double>(frames);
        var last = Stopwatch.GetTimestamp();
        var t = 0f;
        for (var f = 0; f < warmup + frames; f++)
        {
            t += 1f / 60f;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            if (scaled)
            {
                Raylib.BeginTextureMode(target);
            }

            Rlgl.Viewport(0, 0, sw, sh);
            Rlgl.ClearColor(5, 5, 8, 255);
            Rlgl.ClearScreenBuffers();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(glProj);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(glView);
            Rlgl.EnableDepthTest();
            Rlgl.SetCullFace(0);
            foreach (var (mesh, color) in statics)
            {
                Draw(mesh, material, color, Matrix4x4.Identity);
            }

            for (var i = 0; i < house.Dynamic.Count; i++)
            {
                Draw(box, material, new EngineColor(0.8f, 0.75f, 0.3f), HouseModel.DynamicMatrix(house.Dynamic[i], i, t));
            }

            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.DisableDepthTest();
            Rlgl.SetCullFace(1);
            if (scaled)
            {
                Raylib.EndTextureMode();
                Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, sw, -sh), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
            }

            Raylib.EndDrawing();
            var now = Stopwatch.GetTimestamp();
            if (f >= warmup)
            {
                times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            }

            last = now;
        }

        foreach (var (mesh, _) in statics)
        {
            mesh.Dispose();
        }

        box.Dispose();
        if (scaled)
        {
            Raylib.UnloadRenderTexture(target);
        }

        Raylib.UnloadShader(shader);
        return times;
    }

    private static void Draw(GpuMesh mesh, Raylib_cs.Material material, EngineColor color, Matrix4x4 model)
    {
        var (r, g, b, a) = color.ToBytes();
        material.Maps[0].Color = new Raylib_cs.Color(r, g, b, a);
        var m = GlMatrices.GlModel(model);
        for (var c = 0; c < mesh.ChunkCount; c++)
        {
            Raylib.DrawMesh(mesh.Chunk(c), material, m);
        }
    }

    private static void SetUniforms(Raylib_cs.Shader shader, HouseModel house)
    {
        var n = Math.Min(16, house.Lights.Count);
        var pos = new Vector3[n];
        var col = new Vector3[n];
        var range = new float[n];
        for (var i = 0; i < n; i++)
        {
            pos[i] = house.Lights[i].Position;
            var c = house.Lights[i].Color;
            col[i] = new Vector3(c.r, c.g, c.b) * 1.5f;
            range[i] = 8;
        }

        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "pointCount"), n, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "pointPos"), pos, ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "pointColor"), col, ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "pointRange"), range, ShaderUniformDataType.Float, n);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "viewPos"), HouseScene.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambient"), new Vector3(0.08f, 0.08f, 0.1f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "_FalloffFactor"), 0.05f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "_FalloffColor"), new Vector4(0.02f, 0.02f, 0.03f, 1), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "_DesaturationLevel"), 0.2f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "_ShaderBrightness"), 1f, ShaderUniformDataType.Float);
        var dir = Vector3.Normalize(HouseScene.Target - HouseScene.Eye);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotOn"), 1, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotPos"), HouseScene.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotDir"), dir, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotColor"), Vector3.One, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotRange"), 14f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotCosOuter"), MathF.Cos(25f * MathF.PI / 180f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spotCosInner"), MathF.Cos(17.5f * MathF.PI / 180f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "_MainTex_ST"), new Vector4(1, 1, 0, 0), ShaderUniformDataType.Vec4);
    }
}
