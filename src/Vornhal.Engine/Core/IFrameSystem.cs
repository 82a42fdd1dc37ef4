using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.Core;

/// <summary>
/// An engine module that takes part in the frame (physics, navigation, tweens, audio, input). The runtime
/// calls the hooks in the order the frame runs them; each has an empty default.
/// </summary>
public interface IFrameSystem
{
    /// <summary>After the clock moved, before anything else: read input.</summary>
    void BeginFrame()
    {
    }

    /// <summary>Once per fixed step, after the behaviours' FixedUpdate: step the physics world.</summary>
    void FixedStep(float fixedDeltaTime)
    {
    }

    /// <summary>After the behaviours' Update and the routines: advance tweens, agents.</summary>
    void Update(float deltaTime)
    {
    }

    /// <summary>After LateUpdate: resolve requests made this frame (paths), apply structural changes.</summary>
    void EndOfFrame()
    {
    }

    /// <summary>The scene is about to be destroyed: drop everything that belongs to it.</summary>
    void SceneUnloading(Scene scene)
    {
    }
}
