using System.Collections;
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The study's printer, good for one page: a tap sets it printing, and after 5.5 s the page slides out of the
/// front. It cannot be tapped again.
/// </summary>
public sealed class Printer : Interactable
{
    public const float PrintSeconds = 5.5f;

    public Collider? coll;

    /// <summary>The printed page, hidden until it comes out.</summary>
    public GameObject? page;

    protected override void Start()
    {
        coll ??= GetComponent<Collider>();
        page?.SetActive(false);
    }

    public override void Clicked()
    {
        coll?.enabled = false;
        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "printer");
        InteractionEnd();
        StartCoroutine(Print());
    }

    private IEnumerator Print()
    {
        yield return Utils.GetDelay(PrintSeconds);
        if (page == null)
        {
            yield break;
        }

        // Out of the front: the page starts inside the rollers and comes forward.
        var rest = page.transform.localPosition;
        page.SetActive(true);
        yield return PropMotion.Slide(page.transform, rest - new Vector3(0f, 0f, 0.12f), rest, 0.8f);
    }
}
