namespace Vornhal.Engine.Services;

/// <summary>
/// Full-screen advertisements. Every event arrives on the main thread. A rewarded advertisement raises
/// <see cref="Rewarded"/> only when it was watched to the end, before <see cref="Closed"/>.
/// </summary>
public interface IAdvertisements
{
    event Action<AdKind>? Loaded;

    /// <summary>Loading or showing failed; the text says why.</summary>
    event Action<AdKind, string>? Failed;

    event Action<AdKind>? Opening;

    event Action<AdKind>? Closed;

    event Action<AdKind>? Rewarded;

    bool IsLoaded(AdKind kind);

    void Load(AdKind kind);

    /// <summary>Shows the advertisement when one is loaded; otherwise raises <see cref="Failed"/>.</summary>
    void Show(AdKind kind);
}
