namespace Vornhal.Services;

/// <summary>
/// A time server the player may configure for the clock check. None is built in and nothing is asked by
/// default: the game sends nothing beyond the machine unless the player sets this up.
/// </summary>
public interface ITimeServer
{
    /// <summary>Answers the server's time and its name, or null and the reason.</summary>
    void Query(Action<DateTimeOffset?, string> done);
}
