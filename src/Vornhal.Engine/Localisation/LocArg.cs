namespace Vornhal.Engine.Localisation;

/// <summary>
/// A named value for a term's placeholder: a number or a text, without boxing. A tuple converts to it,
/// so a call reads <c>Localization.Get("BagsProgress", ("collected", 4), ("total", 12))</c>.
/// </summary>
public readonly record struct LocArg(string Name, double Number, string? Text)
{
    public bool IsText => Text is not null;

    public static implicit operator LocArg((string Name, int Value) arg) => new(arg.Name, arg.Value, null);

    public static implicit operator LocArg((string Name, float Value) arg) => new(arg.Name, arg.Value, null);

    public static implicit operator LocArg((string Name, double Value) arg) => new(arg.Name, arg.Value, null);

    public static implicit operator LocArg((string Name, string Value) arg) => new(arg.Name, 0, arg.Value);

    public static LocArg Of(string name, double value) => new(name, value, null);

    public static LocArg Of(string name, string value) => new(name, 0, value);
}
