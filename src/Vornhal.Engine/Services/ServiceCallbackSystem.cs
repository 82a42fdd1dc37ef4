using Vornhal.Engine.Core;

namespace Vornhal.Engine.Services;

/// <summary>The frame hook that runs the platform callbacks posted since the last frame.</summary>
internal sealed class ServiceCallbackSystem : IFrameSystem
{
    public void BeginFrame() => ServiceCallbacks.RunPending();
}
