namespace Vornhal.Services;

/// <summary>One toast as the UI will draw it: its text, when it was shown and for how long it stays.</summary>
public readonly record struct ToastMessage(string Text, DateTimeOffset ShownAt, TimeSpan Duration)
{
    public DateTimeOffset Until => ShownAt + Duration;
}
