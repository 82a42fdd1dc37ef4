using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// Finding the parts of a door or a piece of furniture by their child names, so a component works on an
/// object the level builder made without every field being set, and playing their sounds.
/// </summary>
internal static class DoorParts
{
    /// <summary>The first object called <paramref name="childName"/> below <paramref name="root"/>, inactive ones included, nearest first.</summary>
    public static Transform? Child(Transform root, string childName)
    {
        var direct = root.Find(childName);
        if (direct != null)
        {
            return direct;
        }

        foreach (var child in root.Children)
        {
            var deeper = Child(child, childName);
            if (deeper != null)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>The named child's game object, or nothing.</summary>
    public static GameObject? ChildObject(Transform root, string childName) => Child(root, childName)?.gameObject;

    public static void Play(string group, Transform at) => AudioManager.PlaySound3DAtTransform(group, at);

    public static void Play(string group, string variation, Transform at) =>
        AudioManager.PlaySound3DAtTransform(group, at, variation: variation);
}
