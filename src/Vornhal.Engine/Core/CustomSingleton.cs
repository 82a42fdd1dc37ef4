namespace Vornhal.Engine.Core;

/// <summary>
/// A component with one instance per scene behind <see cref="Instance"/>: the first use finds it in the
/// active scene, or makes an object that carries one. Answers nothing once the game is quitting or while
/// a scene is being torn down (an OnDestroy must not conjure objects into a dying scene).
/// </summary>
public abstract class CustomSingleton<T> : Behaviour where T : CustomSingleton<T>, new()
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            if (runtime == null || runtime.IsQuitting || runtime.Scenes.IsUnloading)
            {
                return null;
            }

            var scene = runtime.Scenes.ActiveScene;
            if (instance != null && instance.IsAlive && instance.gameObject.Scene == scene)
            {
                return instance;
            }

            instance = scene.FindObjectOfType<T>() ?? new GameObject(typeof(T).Name).AddComponent<T>();
            return instance;
        }
    }

    /// <summary>The instance if one exists already, without making one.</summary>
    public static T? Existing
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            if (runtime == null || runtime.IsQuitting)
            {
                return null;
            }

            if (instance != null && instance.IsAlive && instance.gameObject.Scene == runtime.Scenes.ActiveScene)
            {
                return instance;
            }

            return runtime.Scenes.ActiveScene.FindObjectOfType<T>();
        }
    }
}
