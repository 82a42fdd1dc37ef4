namespace Vornhal.Engine.Services;

/// <summary>
/// A time the game may trust for daily rewards. The callback gets the local time and where it came from
/// ("system", a time server's name), or null and the reason when no trusted time could be had.
/// </summary>
public interface IClockCheck
{
    void GetTrustedTime(Action<DateTimeOffset?, string> done);
}
