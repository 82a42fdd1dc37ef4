using System.Collections;
using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Potions;

/// <summary>
/// One effect a potion gives, a component of the level's potion object. The manager starts and ends it and
/// shows <see cref="duration"/> on the countdown; a duration of 0 acts at once and never expires on its own.
/// </summary>
public class PotionEffect : Behaviour
{
    /// <summary>Seconds the effect lasts; set per effect by the level.</summary>
    public int duration;

    public virtual IEnumerator StartEffect()
    {
        yield return null;
    }

    public virtual IEnumerator EndEffect()
    {
        yield return null;
    }

    public virtual int GetDuration() => duration;
}
