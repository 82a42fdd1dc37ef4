namespace Vornhal.Game.World.Doors;

/// <summary>The localisation terms the doors, the safe and the story gates show in the feedback line.</summary>
public static class DoorTerms
{
    public const string SafeLocked = "SafeLocked";
    public const string YouNeedToFindAKey = "YouNeedToFindAKey";
    public const string KeyFound = "KeyFound";
    public const string YouNeedASaw = "YouNeedASaw";
    public const string ThisSawMight = "ThisSawMight";

    /// <summary>"safe_code_1" to "safe_code_4": what the safe says as each piece of its code turns up.</summary>
    public static string SafeCode(int index) => "safe_code_" + (index + 1);
}
