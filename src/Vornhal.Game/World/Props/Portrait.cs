using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Journal;

namespace Vornhal.Game.World.Props;

/// <summary>
/// One of the four family portraits. Tapped, it tells its journal line the first time, turns to the wall, goes
/// dark and untappable, and says which it was; the puzzle turns them all back after a wrong order.
/// </summary>
public sealed class Portrait : Interactable
{
    /// <summary>How dark a chosen portrait goes: it reads as spent, not as gone.</summary>
    public const float ChosenShade = 0.45f;

    public int portraitIndex;
    public MeshRenderer[] mesh = [];
    public JournalData? journalEntry;
    public int journalId;
    public Quaternion startRotation;
    public Transform? endRotation;
    public bool isRotated;

    private readonly Action onReset;
    private Color[] tints = [];

    public Portrait() => onReset = OnReset;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.RESET_PORTRAITS, onReset);
        startRotation = transform.rotation;
        if (mesh.Length == 0)
        {
            mesh = GetComponentsInChildren<MeshRenderer>();
        }

        tints = new Color[mesh.Length];
        for (var i = 0; i < mesh.Length; i++)
        {
            tints[i] = mesh[i].material?.color ?? Color.white;
        }
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.RESET_PORTRAITS, onReset);

    public override void Clicked()
    {
        journalEntry?.UnlockWithLine();

        Look(chosen: true);
        gameObject.layer = 0;
        Messenger.Post(Messages.PORTRAIT_CHOSEN, portraitIndex);
        StartCoroutine(Turn());
        InteractionEnd();
    }

    private void OnReset()
    {
        Look(chosen: false);
        gameObject.layer = GameLayers.Interactable;
        StartCoroutine(Turn());
    }

    private void Look(bool chosen)
    {
        for (var i = 0; i < mesh.Length; i++)
        {
            if (mesh[i].material is { } m)
            {
                var c = tints[i];
                m.color = chosen ? new Color(c.r * ChosenShade, c.g * ChosenShade, c.b * ChosenShade, c.a) : c;
            }
        }
    }

    private IEnumerator Turn()
    {
        var from = transform.rotation;
        var to = isRotated ? startRotation : endRotation?.rotation ?? startRotation;
        isRotated = !isRotated;
        var started = Time.time;
        while (true)
        {
            var t = MathF.Min(1f, 2f * (Time.time - started));
            transform.rotation = Quaternion.Slerp(from, to, t);
            if (t >= 1f)
            {
                yield break;
            }

            yield return null;
        }
    }
}
