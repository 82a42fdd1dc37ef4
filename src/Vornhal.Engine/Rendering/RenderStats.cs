namespace Vornhal.Engine.Rendering;

/// <summary>What the last frame cost to draw, for the debug overlay and the frame benchmark.</summary>
public readonly record struct RenderStats(int DrawCalls, int Triangles, int Cameras, int Lights, float FrameMilliseconds);
