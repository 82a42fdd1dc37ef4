namespace Vornhal.Engine.Audio;

/// <summary>How a group picks a variation when the caller names none.</summary>
public enum VariationOrder
{
    /// <summary>Any variation, but not the one played last when there is a choice (footsteps must not stutter).</summary>
    Random = 0,

    /// <summary>The variations one after another, starting again after the last.</summary>
    InOrder = 1,
}
