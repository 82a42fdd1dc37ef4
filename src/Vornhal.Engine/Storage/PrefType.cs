namespace Vornhal.Engine.Storage;

/// <summary>The three kinds of value a preference store keeps.</summary>
public enum PrefType
{
    Int = 0,
    Float = 1,
    String = 2,
}
