using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// Searchable furniture: each tap opens or closes it, gives it its searched look and plays its sound.
/// What lies inside can be tapped only while it is open. The contents are <see cref="contentCollider"/>
/// and every collider on the "Interactable" layer below this object or below <see cref="contentsRoot"/>
/// (by default a child "contents" of this object, or for a cupboard or freezer, whose door carries this
/// component, of the door's parent); inactive places count, so an item placed later is already shut away. A kind that
/// moves starts its movement and then calls this class's <see cref="Clicked"/>, which frees the lock
/// at once: the player may tap elsewhere while the drawer is still sliding.
/// </summary>
public class Furniture : Interactable
{
    public const string ContentsName = "contents";

    public string soundGroupName = "";
    public float totalTime = 0.5f;
    public bool isOpen;
    public MeshRenderer? furnitureRenderer;
    public Material? materialAfterInteraction;
    public Collider? contentCollider;
    public Transform? contentsRoot;

    /// <summary>True once it has been opened: it keeps its searched look from then on.</summary>
    public bool searched;

    /// <summary>How much darker searched furniture is drawn.</summary>
    public const float SearchedShade = 0.65f;

    protected override void Start()
    {
        furnitureRenderer ??= GetComponent<MeshRenderer>() ?? GetComponentInChildren<MeshRenderer>(includeInactive: true);
        contentsRoot ??= DoorParts.Child(transform, ContentsName)
            ?? (ContentsBesideMe && transform.Parent != null ? DoorParts.Child(transform.Parent, ContentsName) : null);
        RefreshContents();
        // Bags, eyes and potions are placed by their managers as the level starts, maybe after this.
        StartCoroutine(RefreshNextFrame());
    }

    /// <summary>True for a swinging door, whose contents sit in the body beside it rather than on it.</summary>
    protected virtual bool ContentsBesideMe => false;

    public override void Clicked()
    {
        if (materialAfterInteraction != null && furnitureRenderer != null)
        {
            furnitureRenderer.sharedMaterial = materialAfterInteraction;
        }
        else if (!searched)
        {
            Darken(transform);
        }

        searched = true;

        isOpen = !isOpen;
        RefreshContents();
        InteractionEnd();
        if (soundGroupName.Length > 0)
        {
            DoorParts.Play(soundGroupName, transform);
        }
    }

    /// <summary>Makes the contents tappable exactly while the furniture is open; call it after putting something inside.</summary>
    public void RefreshContents()
    {
        if (contentCollider != null && contentCollider.IsAlive)
        {
            contentCollider.enabled = isOpen;
        }

        SetContents(transform, isOpen);
        if (contentsRoot != null && contentsRoot.IsAlive && !contentsRoot.IsChildOf(transform))
        {
            SetContents(contentsRoot, isOpen);
        }
    }

    /// <summary>
    /// The furniture that holds <paramref name="item"/>, if any: what a script or a helper opens first to
    /// reach something shut away. Searches the scene, so it is not for every frame.
    /// </summary>
    public static Furniture? Holding(GameObject item)
    {
        foreach (var f in GameObject.FindObjectsOfType<Furniture>(includeInactive: true))
        {
            if (f.Holds(item))
            {
                return f;
            }
        }

        return null;
    }

    public bool Holds(GameObject item)
    {
        if (item == gameObject)
        {
            return false;
        }

        return item.transform.IsChildOf(transform)
            || (contentsRoot != null && item.transform.IsChildOf(contentsRoot))
            || (contentCollider != null && contentCollider.IsAlive && contentCollider.gameObject == item);
    }

    /// <summary>
    /// The searched look where no material is given: every part this furniture is drawn with a shade darker, so a
    /// player sees at a glance what was looked through. What lies inside (tappable things) keeps its own look.
    /// </summary>
    private static void Darken(Transform part)
    {
        foreach (var r in part.gameObject.GetComponents<MeshRenderer>())
        {
            if (r.material is { } m)
            {
                var c = m.color;
                m.color = new Color(c.r * SearchedShade, c.g * SearchedShade, c.b * SearchedShade, c.a);
            }
        }

        foreach (var child in part.Children)
        {
            if (child.gameObject.layer != GameLayers.Interactable)
            {
                Darken(child);
            }
        }
    }

    private void SetContents(Transform root, bool on)
    {
        foreach (var c in root.gameObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (c.gameObject != gameObject && c.gameObject.layer == GameLayers.Interactable)
            {
                c.enabled = on;
            }
        }
    }

    private IEnumerator RefreshNextFrame()
    {
        yield return null;
        RefreshContents();
    }
}
