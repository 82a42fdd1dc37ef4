using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Enemies;
using Vornhal.Game.Core.Run;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// Hands a changed option to the player in the running level, so it takes effect at the next frame rather
/// than the next run: look sensitivity, inverted look, the control scheme, head bob and field of view.
/// In the menu there is no player and only the store changes.
/// </summary>
public static class LivePlayerSettings
{
    public static void Apply()
    {
        var player = PlayerManager.Existing?.Player;
        if (player == null)
        {
            return;
        }

        if (player.GetComponent<PlayerInput>() is { } input)
        {
            input.invertLook = PlayerSettings.InvertLook;
            input.scheme = PlayerSettings.ControlScheme;
        }

        if (player.GetComponentInChildren<FirstPersonCamera>() is { } view)
        {
            view.headBob = PlayerSettings.HeadBob;
        }

        if (player.GetComponentInChildren<Camera>() is { } camera)
        {
            camera.fieldOfView = PlayerSettings.FieldOfView;
        }

        // A monster's kill zooms the view and gives it back afterwards (a revive): to the new angle.
        foreach (var monster in GameObject.FindObjectsOfType<EnemyParent>())
        {
            monster.initialValuePlayerCameraFoV = PlayerSettings.FieldOfView;
        }
    }

    /// <summary>The sensitivity also becomes the one the player's states (sprint, fright) come back to.</summary>
    public static void ApplySensitivity(float value)
    {
        if (PlayerManager.Existing?.Player?.GetComponent<PlayerInput>() is IPlayerLook look)
        {
            look.SetLookSensitivity(value);
        }
    }
}
