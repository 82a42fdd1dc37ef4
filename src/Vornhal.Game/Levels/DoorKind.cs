namespace Vornhal.Game.Levels;

public enum DoorKind
{
    /// <summary>A swinging door that opens as the player walks up.</summary>
    Single,
    /// <summary>One leaf of a double door; two neighbouring leaves make the pair.</summary>
    Double,
    /// <summary>A door that swings open and slams shut by itself.</summary>
    Slamming,
    /// <summary>The locked basement door that the basement key opens.</summary>
    Basement,
    /// <summary>The boarded door of the secret room that the saw opens.</summary>
    Secret,
    /// <summary>The way out: tapping it with enough bags wins the run.</summary>
    Exit,
}
