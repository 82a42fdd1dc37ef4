using System.Numerics;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models.Charlie;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Builds a whole Charlie: the body "Enemy_Charlie" with its agent, the sphere at his chest, his eyes and face
/// at 2.1 m, his model standing on the ground, the overlay camera of the kill, his behaviour, his call, his steps and his breathing.
/// Sizes, views and the call come from his tuning (content/enemies/charlie.txt); he is built switched off.
/// </summary>
public static class CharlieFactory
{
    public const string ObjectName = "Enemy_Charlie";
    public const float ChestHeight = 1.4f;
    public const float DoubleViewShift = 0.5f;

    public static CharlieManager Create(Scene scene, Vector3 position, EnemyTuning tuning)
    {
        var body = EnemyBody.Build(scene, ObjectName, position, tuning, ChestHeight);
        // With the Krasue too, his eyes take the right half of the screen.
        body.EyeCamera.GetComponent<EnemyCameraSettings>()!.shift = DoubleViewShift;
        var pose = CharlieModel.Build();
        pose.agent = body.Agent;
        pose.transform.SetParent(body.Root.transform, worldPositionStays: false);
        var charlie = body.Wire(body.Root.AddComponent<CharlieManager>(), tuning, pose.animator);
        var sounds = body.Root.AddComponent<CharlieSounds>();
        sounds.charlie = charlie;
        sounds.mouth = body.Face;
        return charlie;
    }
}
