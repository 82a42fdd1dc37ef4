/*
 * Fetches a shader's text from the assembly's resources by file name, throwing when no such
 * resource exists.
 */
using System.Reflection;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>Reads the GLSL sources embedded in this assembly.</summary>
public static class ShaderSource
{
    public static string Read(string fileName)
    {
        // The extension is part of the name: "common.vs" becomes "Vornhal.Shaders.common.vs".
        var name = "Vornhal.Shaders." + fileName;
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The shader source {name} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
