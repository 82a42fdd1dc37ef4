using Vornhal.Engine.Services;
using Vornhal.Engine.UI;

namespace Vornhal.Services.Ads;

/// <summary>One advertisement on screen: when it opened (on the real-time clock) and whether it was watched to the end.</summary>
internal sealed class HouseAdShow(AdKind kind, double openedAt, float duration, float closeAfter, HouseAdPanel panel)
{
    public AdKind Kind { get; } = kind;

    public double OpenedAt { get; } = openedAt;

    public float Duration { get; } = duration;

    public float CloseAfter { get; } = closeAfter;

    public HouseAdPanel Panel { get; } = panel;

    public bool Watched { get; set; }

    /// <summary>The widget the keyboard was on before the advertisement took it, given back on close.</summary>
    public Selectable? SelectedBefore { get; set; }

    /// <summary>A hair of slack so a countdown of whole frames ends on its last frame, not one after.</summary>
    public bool ReachedEnd(double elapsed) => elapsed >= Duration - 1e-6;

    public bool CanClose(double elapsed) => Watched || elapsed >= CloseAfter - 1e-6;
}
