using Vornhal.Game.Art.Audio.Sounds;

namespace Vornhal.Game.Presentation.Captions;

/// <summary>
/// What each sound tells the player, as a caption term, by sound group (and, where one group holds sounds that
/// mean different things, by variation). Sounds that only set the mood are listed as ambient and get none.
/// A new sound group needs its line here: a test walks the whole sound catalogue.
/// </summary>
public static class CaptionCatalogue
{
    private static readonly Dictionary<string, string> ByGroup = new(StringComparer.Ordinal)
    {
        ["mmm"] = "CaptionMonsterCall",
        ["Charlie"] = "CaptionCharlieCall",
        [CharlieFoley.StepGroup] = "CaptionCharlieSteps",
        [CharlieFoley.BreathGroup] = "CaptionCharlieBreath",
        [CharlieFoley.HumGroup] = "CaptionPortalHum",
        ["Dog"] = "CaptionDogGrowl",
        ["CustomKrasue"] = "CaptionMonsterCall",
        ["Enemy"] = "CaptionMonsterShriek",
        ["breathe"] = "CaptionBreathing",
        ["door"] = "CaptionDoorOpens",
        ["doorClose"] = "CaptionDoorCloses",
        ["cupboard"] = "CaptionCupboard",
        ["drawer"] = "CaptionDrawer",
        ["freezer"] = "CaptionFreezer",
        ["shakingClose"] = "CaptionRattling",
        ["shakingFar"] = "CaptionRattling",
        ["School"] = "CaptionSchoolBell",
        ["hospitalLights"] = "CaptionLightBuzzes",
        ["hospitalLift"] = "CaptionLiftStrains",
        ["hospitalDrip"] = "CaptionWaterDrips",
        ["schoolRadiator"] = "CaptionPipesKnock",
        ["schoolLocker"] = "CaptionLockerBangs",
        ["Piano"] = "CaptionPiano",
        ["JackO"] = "CaptionPumpkinCackles",
    };

    private static readonly Dictionary<(string Group, string Variation), string> ByVariation = new()
    {
        [("fx", "eye")] = "CaptionEye",
        [("fx", "gulp")] = "CaptionGulp",
        [("fx", "takeIt")] = "CaptionTaken",
        [("fx", "doorSlam")] = "CaptionDoorSlams",
        [("fx", "cupboardOpen")] = "CaptionCupboard",
        [("fx", "paper")] = "CaptionPaper",
        [("fx", "static")] = "CaptionStatic",
        [("fx", "takenSaw")] = "CaptionSawTaken",
        [("fx", "saw")] = "CaptionSawing",
        [("Halloween", "pumpkinRun")] = "CaptionPumpkinRuns",
        [("Halloween", "pumpkinSit")] = "CaptionPumpkinGiggles",
        [("Enemy", "breathe")] = "CaptionBreathing",
        [("DogFx", "attack")] = "CaptionDogAttack",
        [("DogFx", "eat")] = "CaptionDogEats",
        [("DogFx", "bark")] = "CaptionDogBarks",
        [("DogFx", "meatCollect")] = "CaptionMeatTaken",
        [("DogFx", "meatThrow")] = "CaptionMeatLands",
        [("fx", "lightning")] = "CaptionThunder",
        [("fx", "wardrobeSlide")] = "CaptionFurnitureSlides",
        [("fx", "bulb")] = "CaptionBulbBuzzes",
        [("fx", "bulb_break")] = "CaptionBulbBursts",
        [("fx", "eatingRats")] = "CaptionRats",
        [("fx", "teleportLoop")] = "CaptionPortalHum",
        [("fx", "teleportJump")] = "CaptionThrown",
        [("fx", "telephonering")] = "CaptionTelephone",
        [("fx", "pranktune")] = "CaptionPrankTune",
        [("fx", "phonePutDown")] = "CaptionReceiverDown",
        [("fx", "candleBreath")] = "CaptionCandleOut",
        [("fx", "musicBox")] = "CaptionMusicBox",
        [("fx", "frenchSong")] = "CaptionGramophone",
        [("fx", "printer")] = "CaptionPrinter",
    };

    /// <summary>Sound groups that carry no news: the menu's music, the player's own steps (the player knows they walk).</summary>
    private static readonly HashSet<string> AmbientGroups = new(StringComparer.Ordinal)
    {
        "Menu", "footsteps_wood", "footsteps_tile", "footsteps_stone", "footsteps_carpet",
    };

    /// <summary>Single sounds that carry no news: the story's message ping.</summary>
    private static readonly HashSet<(string Group, string Variation)> AmbientSounds = [("fx", "message")];

    /// <summary>The caption term of a playing sound, or null when it is ambient or unknown. Allocates nothing (asked every frame).</summary>
    public static string? TermOf(string group, string variation)
    {
        if (IsAmbient(group, variation))
        {
            return null;
        }

        return ByVariation.TryGetValue((group, variation), out var term) ? term : ByGroup.GetValueOrDefault(group);
    }

    /// <summary>Whether the sound is accounted for: it has a caption or is listed as ambient.</summary>
    public static bool Knows(string group, string variation) =>
        IsAmbient(group, variation) || ByVariation.ContainsKey((group, variation)) || ByGroup.ContainsKey(group);

    private static bool IsAmbient(string group, string variation) =>
        AmbientGroups.Contains(group) || AmbientSounds.Contains((group, variation));
}
