using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Game.Enemies;

/// <summary>
/// How a monster reaches the player's side without a compile-time link to it: the player, heart and
/// camera by their tags, the first-person controller by its type's name on the player or its camera,
/// and the screen fader by its type's name and its `fadeIn` member. Looked up when a monster starts or
/// kills, never per frame. When a piece is missing the monster goes on without it and says so once.
/// </summary>
internal static class PlayerSeams
{
    public const string ControllerTypeName = "FirstPersonController";
    public const string FaderTypeName = "ScreenFader";

    public static Behaviour? FindController(GameObject? player, GameObject? camera) =>
        FindByTypeName(player, ControllerTypeName) ?? FindByTypeName(camera, ControllerTypeName);

    /// <summary>Asks the screen fader for the scene (true) or black (false); skipped, with one log line, when the scene has none.</summary>
    public static void SetFadeIn(bool fadeIn)
    {
        foreach (var behaviour in GameObject.FindObjectsOfType<Behaviour>())
        {
            var type = behaviour.GetType();
            if (type.Name != FaderTypeName)
            {
                continue;
            }

            var field = type.GetField("fadeIn");
            if (field != null && field.FieldType == typeof(bool))
            {
                field.SetValue(behaviour, fadeIn);
                return;
            }

            var property = type.GetProperty("fadeIn");
            if (property != null && property.PropertyType == typeof(bool) && property.CanWrite)
            {
                property.SetValue(behaviour, fadeIn);
                return;
            }
        }

        Log.Once(LogLevel.Info, "enemy.nofader", "Enemy", "No screen fader in the scene: the kill sequence and the revive skip the fade.");
    }

    private static Behaviour? FindByTypeName(GameObject? owner, string typeName)
    {
        if (owner == null)
        {
            return null;
        }

        foreach (var c in owner.Components)
        {
            if (c is Behaviour b && c.GetType().Name == typeName)
            {
                return b;
            }
        }

        return null;
    }
}
