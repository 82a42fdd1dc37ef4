/*
 * Queues the clock and bell set-up with LevelBindings; nothing is attached until a built level
 * reaches LevelBindings.Apply.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.School;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>The School's bell, and its clocks that show what is running.</summary>
internal static class SchoolBindings
{
    public static void Register()
    {
        LevelBindings.Register("clock", (o, p) => o.AddComponent<LessonBreakTimer>());
        LevelBindings.RegisterScene((scene, level) =>
        {
            // Scene hooks run for whichever level is built, so other levels must be turned away
            // here.
            if (level.Name == LessonBreakManager.SchoolScene)
            {
                new GameObject("LessonBreakManager").AddComponent<LessonBreakManager>();
            }
        });
    }
}
