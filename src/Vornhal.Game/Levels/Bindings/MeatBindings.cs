/*
 * Sets up the meat in two stages: the place handler marks each piece with a Meat component, then
 * the scene handler creates the manager and looks for a marked piece to hand it. The throw button
 * needs the head-up display's canvas, which is why RunBindings registers the hook that creates the
 * display ahead of this one.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.World.Meat;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The meat on a built level: a <see cref="Meat"/> on every piece (shown only against the Dog), and the
/// meat manager with the throw button above the use-eye button.
/// </summary>
internal static class MeatBindings
{
    public const string ButtonId = "ThrowMeat";

    public static void Register()
    {
        LevelBindings.Register("meat", (o, p) => o.AddComponent<Meat>().parent = o);
        LevelBindings.RegisterScene(Bind);
    }

    private static void Bind(Scene scene, LevelData level)
    {
        var manager = new GameObject("MeatManager").AddComponent<MeatManager>();
        // Inactive pieces count too, because PlaceBindings switches the meat off unless the enemy
        // is the Dog. With no piece on the level this is null.
        manager.meat = GameObject.FindObjectOfType<Meat>(includeInactive: true)?.gameObject;
        if (HudManager.Existing?.canvas is { } hud)
        {
            Button(hud.transform);
        }
    }

    private static void Button(Transform hud)
    {
        var background = UiFactory.CreateImage(hud, ButtonId, HudStyle.Button);
        background.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-71, -230), new Vector2(120, 120));
        var button = background.gameObject.AddComponent<Button>();
        button.id = ButtonId;
        var icon = UiFactory.CreateImage(background.transform, ButtonId + "Icon", HudStyle.Bone);
        icon.sprite = HudIcons.Meat;
        // The icon lies over the button, so it must not catch the taps meant for the background.
        icon.raycastTarget = false;
        // A 72 icon in a 120 button leaves 48, so an offset of 24 centres it.
        icon.rectTransform.Place(Vector2.Zero, new Vector2(24, 24), new Vector2(72, 72));
        var throwButton = background.gameObject.AddComponent<MeatButton>();
        throwButton.images.Add(background);
        throwButton.images.Add(icon);
    }
}
