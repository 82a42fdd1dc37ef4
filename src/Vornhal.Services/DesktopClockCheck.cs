using Vornhal.Engine.Services;

namespace Vornhal.Services;

/// <summary>
/// The clock check on the desktop: the system's local time (source "system"), or the configured time
/// server's answer when the player set one. The answer arrives on the main thread.
/// </summary>
public sealed class DesktopClockCheck(TimeProvider clock, ITimeServer? server = null) : IClockCheck
{
    public const string SystemSource = "system";

    public void GetTrustedTime(Action<DateTimeOffset?, string> done)
    {
        if (server is null)
        {
            var now = clock.GetLocalNow();
            ServiceCallbacks.Post(() => done(now, SystemSource));
            return;
        }

        server.Query((time, source) => ServiceCallbacks.Post(() => done(time, source)));
    }
}
