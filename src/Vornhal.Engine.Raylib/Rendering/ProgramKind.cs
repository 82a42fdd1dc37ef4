namespace Vornhal.Engine.Raylib.Rendering;

internal enum ProgramKind
{
    Standard = 0,
    Unlit = 1,
    Outline = 2,
    MonsterVision = 3,

    // The same looks for many copies of one mesh drawn at once.
    StandardInstanced = 4,
    UnlitInstanced = 5,
    MonsterVisionInstanced = 6,
}
