namespace Vornhal.Engine.Raylib.Input;

/// <summary>
/// Compares the presses the X server reported for one button with those raylib saw, and owes a tap for
/// each one raylib missed (pressed and let go between two frames). The server's count is judged a frame
/// late, so a press raylib is about to report is not taken for a missed one and counted twice.
/// </summary>
internal struct MissedPresses
{
    private int reported;
    private int seen;
    private int lastDrained;

    /// <summary>
    /// One frame: <paramref name="drained"/> presses the server reported since the last frame, and whether
    /// raylib reads the button as pressed this frame. True when a missed press is owed as a tap now.
    /// </summary>
    public bool Update(int drained, bool pressedInRaylib)
    {
        reported += lastDrained;
        lastDrained = drained;
        if (pressedInRaylib)
        {
            seen++;
        }

        // Raylib never sees more presses than the server sends; a surplus (a press from another source)
        // must not hide the next missed one.
        seen = Math.Min(seen, reported + lastDrained);
        if (reported > seen)
        {
            seen++;
            return true;
        }

        return false;
    }

    /// <summary>Forgets the counts (the window lost focus: presses elsewhere are not ours).</summary>
    public void Reset() => this = default;
}
