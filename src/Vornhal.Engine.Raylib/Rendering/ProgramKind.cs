namespace Vornhal.Engine.Raylib.Rendering;

internal enum ProgramKind
{
    Standard = 0,
    Unlit = 1,
    Outline = 2,
    MonsterVision = 3,
}
