using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Tests.Run;

internal static class HudManagerExtensions
{
    /// <summary>The one widget of that kind on the head-up canvas.</summary>
    public static T Find<T>(this HudManager hud) where T : class =>
        hud.canvas!.GetComponentInChildren<T>(includeInactive: true)!;
}
