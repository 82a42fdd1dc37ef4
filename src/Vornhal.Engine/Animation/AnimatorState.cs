namespace Vornhal.Engine.Animation;

/// <summary>
/// One named state of an <see cref="Animator"/>: how long one play of it lasts, whether it loops, and the
/// state that follows when a play that does not loop ends (none: it holds its last pose).
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop, string? next)
    {
        this.name = name;
        this.length = length > 0f ? length : 1f;
        this.loop = loop;
        this.next = next;
    }

    public string name { get; }

    /// <summary>Seconds of game time one play takes at speed 1.</summary>
    public float length { get; }

    public bool loop { get; }

    public string? next { get; }
}
