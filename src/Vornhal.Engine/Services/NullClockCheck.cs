namespace Vornhal.Engine.Services;

/// <summary>No clock check: no trusted time, so daily rewards wait.</summary>
public sealed class NullClockCheck : IClockCheck
{
    public const string Source = "unavailable";

    public void GetTrustedTime(Action<DateTimeOffset?, string> done) => ServiceCallbacks.Post(() => done(null, Source));
}
