using Vornhal.Game.Levels.Building;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// Puts the game onto a built level: the first-person player at the start, behaviour on doors, furniture
/// and places, and the run's managers, head-up display and monster. Registered once, before any level loads.
/// </summary>
public static class RunBindings
{
    public static void Register()
    {
        // Asked of the registry itself, which tests may empty between runs.
        if (LevelBindings.Has("player"))
        {
            return;
        }

        LevelBindings.Register("player", PlayerBinding.Bind);
        DoorBindings.Register();
        FurnitureBindings.Register();
        PlaceBindings.Register();
        LevelBindings.RegisterScene(RunSceneBinding.Bind);
        PotionBindings.Register();
        MeatBindings.Register();
        VisionBindings.Register();
        PauseBindings.Register();
        SchoolBindings.Register();
        AmbienceBindings.Register();
        JournalBindings.Register();
        LevelBindings.RegisterScene((_, _) => Presentation.Captions.CaptionsFactory.Create());
        PixelBindings.Register();
        ScareBindings.Register();
        PortraitBindings.Register();
        PropBindings.Register();
        HalloweenBindings.Register();
    }
}
