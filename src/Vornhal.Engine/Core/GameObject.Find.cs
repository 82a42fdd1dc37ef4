namespace Vornhal.Engine.Core;

// Finding objects across the active scene: by name, by tag, by component type.
public sealed partial class GameObject
{
    /// <summary>The first active object with that name in the active scene.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Scenes.ActiveScene.Find(name);

    /// <summary>The first active object with that tag in the active scene.</summary>
    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.ActiveScene.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.Scenes.ActiveScene.FindAllWithTag(tag);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.Scenes.ActiveScene.FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.Scenes.ActiveScene.FindObjectsOfType<T>(includeInactive);
}
