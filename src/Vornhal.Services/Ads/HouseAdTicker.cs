using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;

namespace Vornhal.Services.Ads;

/// <summary>Moves the house advertisements on each frame, after the game's own update, on the real-time clock.</summary>
internal sealed class HouseAdTicker(HouseAdvertisements ads, Runtime runtime) : IFrameSystem
{
    public void Update(float deltaTime) => ads.Advance(runtime);

    public void SceneUnloading(Scene scene) => ads.SceneUnloading(scene);
}
