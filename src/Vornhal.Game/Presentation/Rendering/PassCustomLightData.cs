using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// Keeps the last valid values of the current light and republishes them with an "X" suffix, so custom shaders
/// still see a light in passes where the engine cleared its own values.
/// </summary>
public sealed class PassCustomLightData : Behaviour
{
    public const string LightColor = "_LightColor0";
    public const string LightPosition = "_WorldSpaceLightPos0";
    public const string WorldToLight = "_WorldToLight";
    public const string LightTexture = "_LightTexture0";

    public Texture? _LightTexture0X;

    public Color lightColor { get; private set; }

    public Matrix4x4 worldToLight { get; private set; }

    public Vector4 lightPosition { get; private set; }

    public Texture? lightTexture { get; private set; }

    protected override void Start()
    {
        Shader.globalMaximumLOD = 200;
        Publish();
    }

    protected override void Update() => Publish();

    private void Publish()
    {
        var c = Shader.GetGlobalColor(LightColor);
        if (c != new Color(0, 0, 0, 0))
        {
            lightColor = c;
        }

        var m = Shader.GetGlobalMatrix(WorldToLight);
        if (m != default)
        {
            worldToLight = m;
        }

        var p = Shader.GetGlobalVector(LightPosition);
        if (p.LengthSquared() >= 1e-10f)
        {
            lightPosition = p;
        }

        lightTexture = Shader.GetGlobalTexture(LightTexture) ?? lightTexture;
        Shader.SetGlobalMatrix(WorldToLight + "X", worldToLight);
        Shader.SetGlobalColor(LightColor + "X", lightColor);
        Shader.SetGlobalVector(LightPosition + "X", lightPosition);
        Shader.SetGlobalTexture("_LightTexture0X", _LightTexture0X);
    }
}
