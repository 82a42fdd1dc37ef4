using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Results;

/// <summary>
/// The monster of the run at the side of a results screen: one framed portrait each for the Krasue (also for
/// a custom face), Charlie and the Dog, hidden until chosen, and painted only once shown.
/// </summary>
internal static class MonsterPortraitFrames
{
    /// <summary>The three framed portraits under <paramref name="parent"/>, all hidden.</summary>
    public static (GameObject Krasue, GameObject Charlie, GameObject Dog) Create(Transform parent) => (
        Frame(parent, "EnemyKrasue", "Krasue", () => MonsterPortraits.Krasue),
        Frame(parent, "EnemyCharlie", "Charlie", () => MonsterPortraits.Charlie),
        Frame(parent, "EnemyDog", "Dog", () => MonsterPortraits.Dog));

    /// <summary>Shows the portrait of this run's monster, none for the practice monster.</summary>
    public static void ShowFor(Enemy enemy, GameObject? krasue, GameObject? charlie, GameObject? dog)
    {
        krasue?.SetActive(enemy is Enemy.Krasue or Enemy.Custom);
        charlie?.SetActive(enemy == Enemy.Charlie);
        dog?.SetActive(enemy == Enemy.Dog);
    }

    private static GameObject Frame(Transform parent, string name, string label, Func<Sprite> picture)
    {
        var frame = UiFactory.CreateImage(parent, name, Vector4.One);
        frame.gameObject.AddComponent<PaintedOnShow>().paint = picture;
        frame.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(260, 0), new Vector2(320, 420));
        frame.raycastTarget = false;
        var text = UiFactory.CreateText(frame.transform, "Name", HudStyle.SmallCaps(label), 26);
        text.color = HudStyle.DimBone;
        text.raycastTarget = false;
        text.rectTransform.Stretch(8, 372, 8, 6);
        frame.gameObject.SetActive(false);
        return frame.gameObject;
    }
}
