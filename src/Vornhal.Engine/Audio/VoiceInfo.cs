using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Audio;

/// <summary>A playing voice as the sim's report and tests see it.</summary>
public readonly record struct VoiceInfo(
    string Group,
    string Variation,
    bool Is3D,
    Vector3 Position,
    Transform? Owner,
    bool Following,
    float Gain,
    float Pan,
    float Elapsed);
