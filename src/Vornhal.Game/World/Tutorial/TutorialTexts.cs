using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;

namespace Vornhal.Game.World.Tutorial;

/// <summary>
/// The tutorial's hints, each a localised term filled with the controls of the device in use. Built when
/// a hint opens; the actions are the live map, or the defaults where the scene has no input.
/// </summary>
public static class TutorialTexts
{
    public const string MoveKeys = "TutorialMoveKeys";
    public const string MovePad = "TutorialMovePad";
    public const string MoveTouch = "TutorialMoveTouch";
    public const string Tap = "TutorialTap";
    public const string TapTouch = "TutorialTapTouch";
    public const string Bags = "TutorialBags";
    public const string BagsEndless = "TutorialBagsEndless";
    public const string Eye = "TutorialEye";
    public const string EyeTouch = "TutorialEyeTouch";
    public const string Map = "TutorialMap";
    public const string MapTouch = "TutorialMapTouch";
    public const string Journal = "TutorialJournal";
    public const string JournalTouch = "TutorialJournalTouch";

    private static InputActions? defaults;

    public static string Move(TutorialDevice device) => device switch
    {
        TutorialDevice.Touch => Localization.Get(MoveTouch),
        TutorialDevice.Gamepad => Localization.Get(MovePad),
        _ => Localization.Get(MoveKeys, ("keys", TutorialKeys.Walk(Actions))),
    };

    public static string Take(TutorialDevice device) => device == TutorialDevice.Touch
        ? Localization.Get(TapTouch)
        : Localization.Get(Tap, ("keys", TutorialKeys.Of(Actions, ActionNames.Interact, device == TutorialDevice.Gamepad)));

    /// <summary>How many bags the run needs; endless runs have no target, so they hear how bags come back.</summary>
    public static string BagsToFind(int count, bool endless) => endless
        ? Localization.Get(BagsEndless)
        : Localization.Get(Bags, ("count", count));

    public static string UseEye(TutorialDevice device) => device == TutorialDevice.Touch
        ? Localization.Get(EyeTouch)
        : Localization.Get(Eye, ("keys", TutorialKeys.Of(Actions, ActionNames.UseEye, device == TutorialDevice.Gamepad)));

    public static string OpenMap(TutorialDevice device) => device == TutorialDevice.Touch
        ? Localization.Get(MapTouch)
        : Localization.Get(Map, ("keys", TutorialKeys.Of(Actions, ActionNames.Map, device == TutorialDevice.Gamepad)));

    public static string OpenJournal(TutorialDevice device) => device == TutorialDevice.Touch
        ? Localization.Get(JournalTouch)
        : Localization.Get(Journal, ("keys", TutorialKeys.Of(Actions, ActionNames.Journal, device == TutorialDevice.Gamepad)));

    private static InputActions Actions => Input.actions ?? (defaults ??= new InputActions());
}
