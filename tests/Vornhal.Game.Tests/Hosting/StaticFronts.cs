/*
 * Keeps static state from leaking between tests: it records a decision for the static fields of
 * the game's assemblies and puts back those that tests may change. Ledger is the hand-kept data,
 * and Decisions spreads it into a lookup by field name. Capture joins that lookup with
 * StaticFieldScan to note the starting values of Restored fields. ResetAll writes those values
 * back and then calls the reset methods of the game and engine. The state is shared by the whole
 * process, so ResetAll must not run while another test is using it.
 */
using System.Reflection;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;

namespace Vornhal.Game.Tests.Hosting;

/// <summary>What a test does about a static field.</summary>
internal enum Front
{
    /// <summary>Put back by a call in <see cref="StaticFronts.ResetAll"/>.</summary>
    Reset,

    /// <summary>Written back to the value it had before the first test.</summary>
    Restored,

    /// <summary>A table or lookup set once at start and never changed.</summary>
    Fixed,

    /// <summary>Filled on demand from code or content, the same for every test (meshes, pictures, waits).</summary>
    Cache,

    /// <summary>Pointed at the newest runtime by each host; stale ones are never read.</summary>
    PerRuntime,

    /// <summary>Set up once per process by the first game set-up (hooks, scene registrations), the same for every test.</summary>
    Once,
}

/// <summary>
/// The ledger of every static field the game's assemblies have, each with its decision, and the reset that the
/// test framework runs before every test of this assembly (see <see cref="ResettingTestFramework"/>).
/// A static field added without a line here fails StaticFrontsTests.
/// </summary>
internal static class StaticFronts
{
    /// <summary>
    /// Null until Capture has run, then kept for the life of the process, so each test goes back to
    /// the same values. It holds what reflection returned: a boxed copy for a value type, but only
    /// the reference for a class. Writing the reference back undoes a reassignment, not a change
    /// made inside the object, so Restored suits fields that are replaced rather than objects that
    /// are altered in place.
    /// </summary>
    private static Dictionary<FieldInfo, object?>? initial;

    /// <summary>
    /// An entry is a type, one decision and the names of its fields, separated by spaces. A type
    /// may have several entries, as Localization has for Reset and Once, but a field may appear
    /// only once. Names must match StaticFieldScan.NameOf exactly, case included: a nested type is
    /// joined by a dot, as in CapsuleMover.Context, an auto-property goes by the property's name,
    /// and a generic type loses its arity mark. The order of entries has no effect.
    /// </summary>
    public static readonly Entry[] Ledger =
    [
        // The engine.
        new("Vornhal.Engine.Audio.AudioManager", Front.PerRuntime, "cachedRuntime cachedSystem"),
        new("Vornhal.Engine.Core.CustomSingleton", Front.PerRuntime, "instance"), // checked against the active scene on every use
        new("Vornhal.Engine.Core.Runtime", Front.PerRuntime, "current"),
        new("Vornhal.Engine.Core.Transform", Front.Fixed, "Changes"), // a running count: only whether it changed is read
        new("Vornhal.Engine.Core.LayerMask", Front.Once, "Names"), // the game's layer names, defined alike by every set-up
        new("Vornhal.Engine.Core.Lifecycle", Front.Cache, "CallbackCache"),
        new("Vornhal.Engine.Input.Input", Front.PerRuntime, "cachedRuntime cachedSystem"),
        new("Vornhal.Engine.Input.Input", Front.Fixed, "Idle"),
        new("Vornhal.Engine.Input.BindingNames", Front.Cache, "Cache"),
        new("Vornhal.Engine.Input.FileDrops", Front.Restored, "Dropped"), // the custom screen unhooks itself when destroyed
        new("Vornhal.Engine.Localisation.Localization", Front.Reset, "bundle folder Language showKeys Plain ReportedMissing"),
        new("Vornhal.Engine.Localisation.Localization", Front.Once, "LanguageChanged"), // the texts' hook, with UiText's resolver
        new("Vornhal.Engine.Localisation.LanguageFile", Front.Fixed, "All"),
        new("Vornhal.Engine.Logging.Log", Front.Restored, "MinimumLevel sinks"),
        new("Vornhal.Engine.Logging.Log", Front.Reset, "OnceKeys"),
        new("Vornhal.Engine.Navigation.SpanGrid", Front.Fixed, "Dx Dz"),
        new("Vornhal.Engine.Physics.CapsuleMover.Context", Front.Cache, "scratch"), // a scratch list, emptied on each use
        new("Vornhal.Engine.Physics.Collider", Front.Cache, "nextId"), // ids only need to differ
        new("Vornhal.Engine.Physics.Physics", Front.PerRuntime, "cachedRuntime cachedSystem"),
        new("Vornhal.Engine.Physics.Physics", Front.Restored, "queriesHitTriggers"),
        new("Vornhal.Engine.Physics.Physics", Front.Cache, "CheckBuffer"),
        new("Vornhal.Engine.Physics.LayerCollisions", Front.Reset, "Masks"),
        new("Vornhal.Engine.Physics.MovementState", Front.Fixed, "Run Walk"),
        new("Vornhal.Engine.Rendering.Application", Front.Restored, "focusChanged focused minimised paused targetFrameRate"),
        new("Vornhal.Engine.Rendering.GraphicsSettings", Front.Restored, "msaa4x pixelWidth scale vSync"),
        new("Vornhal.Engine.Rendering.MouseManager", Front.Restored, "isLocked lockChanged"),
        new("Vornhal.Engine.Rendering.RenderSettings", Front.Reset, "ambientLight lightSet"),
        new("Vornhal.Engine.Rendering.RenderSettings", Front.Restored, "lightSetChanged"),
        new("Vornhal.Engine.Rendering.Screen", Front.Restored, "fullScreen height refreshRate resized width"),
        new("Vornhal.Engine.Rendering.Shader", Front.Restored, "globalMaximumLOD"),
        new("Vornhal.Engine.Rendering.Shader", Front.Cache, "ByName"),
        new("Vornhal.Engine.Rendering.ShaderGlobals", Front.Reset, "floats vectors matrices textures Keywords"),
        new("Vornhal.Engine.Rendering.ShaderGlobals", Front.Cache, "KeywordVersion"), // only its changes are read
        new("Vornhal.Engine.Rendering.ShaderGlobals", Front.Cache, "Ids Names"), // the name of each id, never reused
        new("Vornhal.Engine.Routines.WaitForEndOfFrame", Front.Fixed, "Instance"),
        new("Vornhal.Engine.Services.PlatformServices", Front.Reset, "Ads Analytics Banners ClockCheck Games Microphone PicturePicker SavedGames SnapshotPicker Toast"),
        new("Vornhal.Engine.Services.NullGamesService", Front.Fixed, "Unavailable"),
        new("Vornhal.Engine.Services.NullSavedGames", Front.Fixed, "Unavailable"),
        new("Vornhal.Engine.Services.ServiceCallbacks", Front.Reset, "Pending"),
        new("Vornhal.Engine.Storage.AtomicFile", Front.Fixed, "Rename"),
        new("Vornhal.Engine.Storage.ContentPaths", Front.Restored, "root"),
        new("Vornhal.Engine.Storage.DataPaths", Front.Restored, "overrideFolder resolved"),
        new("Vornhal.Engine.Storage.GameStorage", Front.Reset, "folderProblem prefs secure"),
        new("Vornhal.Engine.Timing.FrameTimeLog", Front.Fixed, "BandsMs"),
        new("Vornhal.Engine.UI.UiText", Front.Once, "resolver"), // hooked to the localisation by the first set-up
        new("Vornhal.Engine.UI.UiText", Front.Restored, "measure"), // the window's font; headless tests lay out from the estimate
        new("Vornhal.Engine.UI.UiText", Front.Cache, "Version"),

        // The game.
        new("Vornhal.Game.Analytics.AnalyticsContext", Front.Restored, "Version"),
        new("Vornhal.Game.Analytics.CustomEvents", Front.Cache, "parameters"), // a new list for every event
        new("Vornhal.Game.Bot.BotChoices", Front.Fixed, "Monsters Modes Difficulties"),
        new("Vornhal.Game.Bot.BotHands", Front.Fixed, "MoveKeys"),
        new("Vornhal.Game.Bot.BotMap", Front.Fixed, "Steps"),
        new("Vornhal.Game.Bot.BotReport", Front.Fixed, "Json"),
        new("Vornhal.Game.Art.Audio.Reverb", Front.Fixed, "AllpassTunings CombTunings"),
        new("Vornhal.Game.Art.Audio.SoundLibrary", Front.Cache, "SharedLibrary"),
        new("Vornhal.Game.Art.Audio.Sounds.CharlieVoice", Front.Fixed, "Bellow Groan"),
        new("Vornhal.Game.Art.Audio.Sounds.TuneSounds", Front.Fixed, "PianoKeys LullabyBass WaltzRoots"),
        new("Vornhal.Game.Art.Pictures.FamilyPhoto", Front.Fixed, "Scratches"),
        new("Vornhal.Game.Levels.Bindings.PropBindings.Films", Front.Cache, "Dark Lit"), // painted once, never changed
        new("Vornhal.Game.Art.Audio.Sounds.Footsteps", Front.Fixed, "Surfaces"),
        new("Vornhal.Game.Art.Audio.Sounds.MenuMusic", Front.Fixed, "Scale"),
        new("Vornhal.Game.Art.Audio.Sounds.Monster", Front.Fixed, "Hum Scream"),
        new("Vornhal.Game.Art.Audio.Sounds.SoundCatalog", Front.Fixed, "All"),
        new("Vornhal.Game.Art.Models.BuildingSurfaces", Front.Cache, "SharedSurfaces"),
        new("Vornhal.Game.Art.Models.CollectibleModels", Front.Fixed, "Wrappers"),
        new("Vornhal.Game.Art.Models.Gallery.GalleryLayout", Front.Fixed, "Rows Small"),
        new("Vornhal.Game.Art.Models.Gallery.GalleryRoom", Front.Fixed, "Floors Walls"),
        new("Vornhal.Game.Art.Models.Krasue.KrasueMeshes", Front.Cache, "entrails hair head jaw"),
        new("Vornhal.Game.Art.Models.Krasue.KrasueModel", Front.Cache, "skin"),
        new("Vornhal.Game.Art.Models.Shapes", Front.Fixed, "Corners"),
        new("Vornhal.Game.Art.Models.StorageModels", Front.Fixed, "Bindings"),
        new("Vornhal.Game.Art.Pictures.BuildingPictures", Front.Cache, "backdrops cards"),
        new("Vornhal.Game.Art.Pictures.KrasueOrgans", Front.Fixed, "Gut"),
        new("Vornhal.Game.Art.Pictures.MenuBackdrop", Front.Cache, "Painted"),
        new("Vornhal.Game.Art.Pictures.MonsterPortraits", Front.Cache, "charlie dog krasue"),
        new("Vornhal.Game.Art.Pictures.NightBuilding", Front.Fixed, "Hospital Mansion School"),
        new("Vornhal.Game.Art.Pictures.SchoolFront", Front.Fixed, "Columns"),
        new("Vornhal.Game.Art.Textures.SurfaceTextures", Front.Cache, "SharedSet"),
        new("Vornhal.Game.Core.GameConfig", Front.Fixed, "BagsToActivate BagsToCollectByDifficulty MansionBags MobileCharlieSpeeds MobileSpeeds PcCharlieSpeeds PcDogSpeeds PcKrasueSpeeds TimeKeySuffixes"),
        new("Vornhal.Game.Core.GameRandom", Front.Reset, "random potions SeedUsed"),
        new("Vornhal.Game.Core.GameSetup", Front.Once, "textHooked"),
        new("Vornhal.Game.Core.GameState", Front.Reset,
            "bagsCollected brightness charlieUnlocked difficulty dogUnlocked doubleEnemyUnlocked dynamicJoystickCache endlessUnlocked enemy " +
            "eyesCollected eyeUsed halloweenMultiplier hospitalUnlocked lastInterstitialAt lastWinDay level levelTime levelWon mode musicVolume " +
            "nextVideoDate openStoreOnMenu playCounter playingFirstTime quitToMenu returningFromLevel sensitivity socialOptIn trickOrTreatUnlocked " +
            "tutorialFinishedCache wasChased"),
        new("Vornhal.Game.Core.LookRandom", Front.Cache, "Random"), // changes only the look, never the game
        new("Vornhal.Game.Core.Utils", Front.Cache, "GameDelays RealDelays"),
        new("Vornhal.Game.Core.Run.LevelExit", Front.Restored, "LastRequested"),
        new("Vornhal.Game.Enemies.EnemyCustomSounds", Front.Restored, "RecordedVoice"),
        new("Vornhal.Game.Enemies.Custom.CustomKrasueSettings", Front.Restored, "path TextureUVConfig"),
        new("Vornhal.Game.Presentation.Windows.PictureBrowserWindow", Front.Fixed, "Extensions"),
        new("Vornhal.Game.Enemies.EnemyParent", Front.Fixed, "PassOrder"),
        new("Vornhal.Game.Enemies.EnemyRegistry", Front.Fixed, "All"),
        new("Vornhal.Game.Enemies.EnemyTuningParser", Front.Fixed, "Numbers Words"),
        new("Vornhal.Game.Levels.Bindings.PortraitBindings", Front.Fixed, "Entries"),
        new("Vornhal.Game.Levels.Bindings.ScareBindings", Front.Fixed, "Collectibles"),
        new("Vornhal.Game.Enemies.RunIndicatorPace", Front.Restored, "BlinkingInterval"),
        new("Vornhal.Game.Levels.AutoFacing", Front.Fixed, "Order"),
        new("Vornhal.Game.Levels.GridReachability", Front.Fixed, "Sides"),
        new("Vornhal.Game.Levels.OuterWallCheck", Front.Fixed, "Sides"),
        new("Vornhal.Game.Levels.LevelIndex", Front.Reset, "current"),
        new("Vornhal.Game.Levels.LevelInfoParser", Front.Fixed, "Keys"),
        new("Vornhal.Game.Levels.LevelKinds", Front.Fixed, "ByName CommonParameters"),
        new("Vornhal.Game.Levels.LevelRequirements", Front.Fixed, "Basic"),
        new("Vornhal.Game.Levels.ManifestParser", Front.Fixed, "RequiredKeys"),
        new("Vornhal.Game.Levels.Building.FlatSurfaceSource", Front.Fixed, "Colours"),
        new("Vornhal.Game.Levels.Building.LevelBindings", Front.Reset, "ByKind SceneHooks"), // every set-up registers the run's again
        new("Vornhal.Game.Levels.Building.LevelScenes", Front.Once, "added"),
        new("Vornhal.Game.Levels.Building.LevelScenes", Front.Restored, "Models Surfaces"), // every set-up fills them when empty
        new("Vornhal.Game.Levels.Building.LevelTapProof", Front.Fixed, "Kinds"),
        new("Vornhal.Game.Levels.Building.NavMeshReachability", Front.Fixed, "Around"),
        new("Vornhal.Game.Levels.Building.PlaceBuilder", Front.Fixed, "Tappable Unseen"),
        new("Vornhal.Game.Presentation.Captions.CaptionCatalogue", Front.Fixed, "AmbientGroups AmbientSounds ByGroup ByVariation"),
        new("Vornhal.Game.Presentation.Captions.CaptionSettings", Front.Fixed, "Sizes"),
        new("Vornhal.Game.Presentation.Captions.SubtitleSettings", Front.Fixed, "Scales"),
        new("Vornhal.Game.Presentation.Flow.ChatStory", Front.Fixed, "Intro Outro"),
        new("Vornhal.Game.Presentation.Flow.FlowPacing", Front.Restored, "GoOnByThemselves"),
        new("Vornhal.Game.Presentation.Flow.LoadingObjectives", Front.Fixed, "Groups"),
        new("Vornhal.Game.Presentation.Hud.Countdown", Front.Cache, "Labels"),
        new("Vornhal.Game.Presentation.Hud.AchievementToasts", Front.Reset, "Pending followed"),
        new("Vornhal.Game.Presentation.Hud.HudIcons", Front.Cache, "eye iris meat pause plus"),
        new("Vornhal.Game.Presentation.Hud.PotionIcons", Front.Cache, "bag bottle cloak darkness drunk ring"),
        new("Vornhal.Game.Presentation.Hud.HudStyle", Front.Fixed, "Turkish"),
        new("Vornhal.Game.Presentation.Menu.GameManagerr", Front.PerRuntime, "counted"), // a launch is counted once per runtime
        new("Vornhal.Game.Presentation.Menu.GameManagerr", Front.Restored, "RatingPrompt"),
        new("Vornhal.Game.Presentation.Menu.GameStateProgress", Front.Fixed, "Shared"),
        new("Vornhal.Game.Presentation.Menu.MenuItemNames", Front.Fixed, "Enemies Modes"),
        new("Vornhal.Game.Presentation.Menu.MenuScene", Front.Once, "added"),
        new("Vornhal.Game.Presentation.Menu.MenuUnlocks", Front.Restored, "Progress"),
        new("Vornhal.Game.Presentation.Menu.SetDifficulty", Front.Fixed, "Terms"),
        new("Vornhal.Game.Presentation.Menu.StoreWindowFactory", Front.Fixed, "Texts"),
        new("Vornhal.Game.Presentation.Options.AccessibilityWindow", Front.Fixed, "SizeTerms"),
        new("Vornhal.Game.Presentation.Options.DisplayOptions", Front.Once, "bound Changed"), // Bind subscribes once a process
        new("Vornhal.Game.Presentation.Options.DisplayOptions", Front.Restored, "appliedFullscreen"),
        new("Vornhal.Game.Presentation.Options.OptionsBindingsList", Front.Fixed, "BoundActions"),
        new("Vornhal.Game.Presentation.Options.OptionsKeyBinding", Front.Restored, "AnyListening"),
        new("Vornhal.Game.Presentation.Options.OptionsLanguage", Front.Fixed, "Languages"),
        new("Vornhal.Game.Presentation.Rendering.PikselozaFixSettings", Front.Restored, "IsPixelMode"),
        new("Vornhal.Game.Presentation.Options.RenderScaleOption", Front.Restored, "applied auto"),
        new("Vornhal.Game.Presentation.Options.RenderScaleOption", Front.Fixed, "Presets"),
        new("Vornhal.Game.Levels.Building.StoreyCulling", Front.Restored, "Active"),
        new("Vornhal.Game.Art.Audio.SoundLibrary", Front.Restored, "CacheFolder"),
        new("Vornhal.Game.Presentation.Results.ResultsScenes", Front.Once, "added"),
        new("Vornhal.Game.Progression.StoreManager", Front.Fixed, "PageItems"),
        new("Vornhal.Game.Progression.UnlockableItems", Front.Fixed, "All"),
        new("Vornhal.Game.Progression.Games.GamesCatalogue", Front.Fixed, "Achievements Leaderboards"),
        new("Vornhal.Game.Progression.Games.SnapshotPayload", Front.Fixed, "Plain Strict"),
        new("Vornhal.Game.Progression.Games.SocialGoogle", Front.Fixed, "Report"),
        new("Vornhal.Game.Scenes.FlowScenes", Front.Once, "added"),
        new("Vornhal.Game.Scenes.GameScenes", Front.Once, "Registrations"),
        new("Vornhal.Game.Simulation.SimReport", Front.Fixed, "WriterOptions"),
        new("Vornhal.Game.Simulation.SimTaker", Front.Fixed, "Collectibles"),
        new("Vornhal.Game.World.Dressing.StaticPicture", Front.Cache, "sheet"),
        new("Vornhal.Game.World.Props.Bathroom", Front.Fixed, "Stutter"),
        new("Vornhal.Game.World.Interaction.Interactable", Front.Restored, "isAnyActive"),
        new("Vornhal.Game.World.Interaction.InteractableHighlight", Front.Cache, "highlightShader"),
        new("Vornhal.Game.World.Interaction.TapReach", Front.Fixed, "BodyHeights Edges"),
        new("Vornhal.Game.World.Journal.JournalCatalogue", Front.Fixed, "Entries"),
        new("Vornhal.Game.World.Journal.JournalIcons", Front.Cache, "book map padlock Pictures"),
        new("Vornhal.Game.World.Maps.MapPicture", Front.Fixed, "Door Floor Fog Furniture OpenBelow Stair Transparent Wall Window"),
        new("Vornhal.Game.World.Player.PlayerStates", Front.Fixed, "DrunkMovement"),
        new("Vornhal.Game.World.School.ClockDial", Front.Fixed, "Segments"),
        new("Vornhal.Game.World.Tutorial.TutorialKeys", Front.Fixed, "Walking"),
        new("Vornhal.Game.World.Tutorial.TutorialTexts", Front.Cache, "defaults"),

        // The desktop services.
        new("Vornhal.Services.Analytics.DesktopAnalyticsClient", Front.Fixed, "NoMark"),
        new("Vornhal.Services.Games.GamesSchema", Front.Fixed, "Steps"),
        new("Vornhal.Services.Games.LocalGamesService", Front.Fixed, "SignedOut"),
        new("Vornhal.Services.Games.SnapshotJson", Front.Cache, "Default PropName_coins PropName_description PropName_playedTimeMs PropName_progressValue PropName_savedAt s_defaultOptions"), // made by the JSON source generator
    ];

    /// <summary>Every field the ledger decides, by "Namespace.Type.field".</summary>
    public static Dictionary<string, Front> Decisions()
    {
        // Builds a new dictionary on each call, with one key for each field. The AudioManager
        // entry with "cachedRuntime cachedSystem", for example, becomes two keys,
        // Vornhal.Engine.Audio.AudioManager.cachedRuntime and
        // Vornhal.Engine.Audio.AudioManager.cachedSystem, both PerRuntime. Ordinal comparison
        // keeps names apart that differ only in case.
        var all = new Dictionary<string, Front>(StringComparer.Ordinal);
        foreach (var e in Ledger)
        {
            // Extra spaces are harmless because empty pieces are dropped, but a missing one is
            // not. The GameState list is joined from several strings, and without the space that
            // ends the first, "enemy" and "eyesCollected" would fuse into "enemyeyesCollected",
            // leaving both fields without a decision.
            foreach (var f in e.Fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Add throws on a key that is already there, so a field listed twice stops the
                // reset with an error instead of letting the later decision win.
                all.Add(e.Type + "." + f, e.Decision);
            }
        }

        return all;
    }

    /// <summary>Notes the starting value of every restored field; the first reset does it, before any test runs.</summary>
    public static void Capture()
    {
        // Later calls return here, so a value that a test has changed is not taken for a starting
        // value.
        if (initial is not null)
        {
            return;
        }

        // The lookup is built before initial is assigned. If a duplicate in the ledger makes it
        // throw, initial stays null and the next reset tries again, rather than going on with no
        // values noted.
        var decisions = Decisions();
        _ = ContentPaths.Root; // found once, beside the tests' binaries: that is the value to come back to
        initial = [];
        // The scan leaves out constants, generated types and read-only values that cannot change,
        // so a ledger name for one of those would match nothing here and be passed over without an
        // error.
        foreach (var (name, field) in StaticFieldScan.Fields())
        {
            // For a field missing from the ledger GetValueOrDefault gives the enum's zero value,
            // which is Reset, so the field is not captured. This works only as long as Restored is
            // not the first member of Front. Fields of open generic types are passed over because
            // reflection cannot read or write a static field until the type arguments are known.
            if (decisions.GetValueOrDefault(name) == Front.Restored && !field.DeclaringType!.ContainsGenericParameters)
            {
                // Reading a static field through reflection first runs its type's static
                // initialiser if that has not happened yet, so the value noted is the initialised
                // one and not a blank.
                initial[field] = field.GetValue(null);
            }
        }
    }

    /// <summary>Puts every reset and restored field back: run before each test.</summary>
    public static void ResetAll()
    {
        // Runs first because nothing below may touch a Restored field before its starting value is
        // noted. On the first test this does the scan; on later ones it returns at once.
        Capture();
        // The raw values go back before the reset calls, so those calls already run on restored
        // fields: RenderSettings.lightSetChanged, for one, has its starting value again when
        // RenderSettings.Reset is called.
        foreach (var (field, value) in initial!)
        {
            // This writes the field itself, so no property setter runs and no change is announced.
            // Where the field is a delegate, handlers added since the capture are dropped. The
            // field has to be writable: the runtime refuses to set a static readonly field once
            // its type is initialised, so such a field needs a decision other than Restored.
            field.SetValue(null, value);
        }

        // From here on come the calls behind the Reset decision. The ledger does not trigger them:
        // marking a new field Reset does nothing unless one of these methods covers it or a call
        // is added here. Fixed, Cache, PerRuntime and Once have no step in this method, so a field
        // wrongly given one of those can carry state from one test into the next.
        GameState.Reset();
        GameStorage.UseMemory();
        PlatformServices.Reset();
        // Has to come after PlatformServices.Reset, since it is handed the Games service of that
        // moment. Called earlier, the toasts would follow the service that the previous test
        // installed.
        Vornhal.Game.Presentation.Hud.AchievementToasts.Follow(PlatformServices.Games);
        // The engine keeps its layer matrix to itself; its reset is the one the engine tests use.
        typeof(Physics).Assembly.GetType("Vornhal.Engine.Physics.LayerCollisions")!.GetMethod("Reset")!.Invoke(null, null);
        RenderSettings.Reset();
        ShaderGlobals.Reset();
        // Covers only Log.OnceKeys; the minimum level and the sinks are Restored fields and went
        // back in the loop above.
        Log.ResetOnce();
        // Leaves the level bindings empty. Game set-up registers them again, so a test that needs
        // them has to run that set-up or register its own.
        LevelBindings.Clear();
        LevelIndex.Reset();
        // The generator is seeded, not just cleared, so a test that draws numbers without choosing
        // a seed gets the same sequence whichever tests ran before it. A different number here
        // would change the draws of those tests.
        GameRandom.Seed(1);
        // Skips the language switch when the previous test left English and no folder, as
        // SnapshotFixture does on Dispose. Both conditions are needed: a test that ends in
        // LanguageFile.Keys is caught by the first, and one that stays in English but has set
        // Folder is caught only by the second. The reflection lookup runs only when the language
        // is already English.
        if (Localization.Language != LanguageFile.English || LocalisationFolderSet())
        {
            // The folder is cleared before the language is set, so that SetLanguage does not run
            // with the previous test's folder still in place.
            Localization.Folder = null;
            Localization.SetLanguage(LanguageFile.English);
        }
    }

    /// <summary>
    /// Looks at the private field itself, by name. The null-forgiving mark checks nothing at run
    /// time, so renaming the field "folder" would still compile and then fail here with a
    /// NullReferenceException, and the ledger's entry for Localization would need the new name too.
    /// </summary>
    private static bool LocalisationFolderSet() =>
        typeof(Localization).GetField("folder", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) is not null;

    /// <summary>
    /// Nothing is checked when an entry is made: type and fields are plain text, so the compiler
    /// does not notice a renamed field, and the names gain meaning only when Decisions joins them
    /// and Capture compares them with the scan.
    /// </summary>
    internal readonly record struct Entry(string Type, Front Decision, string Fields);
}
