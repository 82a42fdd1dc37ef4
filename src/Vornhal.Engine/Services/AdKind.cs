namespace Vornhal.Engine.Services;

/// <summary>The two full-screen advertisements: one between scenes, one the player chooses to watch for a reward.</summary>
public enum AdKind
{
    Interstitial = 0,
    Rewarded = 1,
}
