namespace Vornhal.Engine.Input;

/// <summary>What a rebind did.</summary>
public enum RebindKind
{
    /// <summary>The slot holds the new control; nobody else had it.</summary>
    Bound,

    /// <summary>Another action had the control and took this slot's old one in exchange.</summary>
    Swapped,

    /// <summary>Another action has the control and this slot had nothing to give it back: nothing changed.</summary>
    Refused,

    /// <summary>The control does not fit the slot (a key for the pad slot, a pad button for a key slot), or emptying would leave the action with no key.</summary>
    WrongKind,
}

/// <summary>A rebind's result; <see cref="Other"/> names the action the control was taken from (or kept by), <see cref="Given"/> what it got instead.</summary>
public readonly record struct RebindOutcome(RebindKind Kind, string? Other = null, InputBinding? Given = null);
