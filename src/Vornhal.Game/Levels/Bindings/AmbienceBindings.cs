using Vornhal.Engine.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels.Building;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>A building's own sounds: each ambience volume plays its sound now and then while the player stands in it.</summary>
internal static class AmbienceBindings
{
    public static void Register() => LevelBindings.Register("ambience", Bind);

    private static void Bind(GameObject o, LevelPlace place)
    {
        var source = o.AddComponent<PlaySoundWhenPlayerInTrigger>();
        source.variationName = place.Item?.Parameter("sound") ?? string.Empty;
        if (place.Item?.Parameter("every") is { } every && AmbientSounds.TryInterval(every, out var min, out var max))
        {
            source.intervalMin = min;
            source.intervalMax = max;
        }
    }
}
