using System.Numerics;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models.Dog;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Builds a whole Dog: the body "Enemy_Dog" (tag "Enemy", layer "Enemy") with its agent, collider, behaviour
/// and sounds; its eyes (the sight ray's origin and the eye camera), its face point, the model and the
/// overlay camera of the kill. Sizes, views and the call come from its tuning (content/enemies/dog.txt);
/// it is built switched off.
/// </summary>
public static class DogFactory
{
    public const string ObjectName = "Enemy_Dog";

    public static DogManager Create(Scene scene, Vector3 position, EnemyTuning tuning)
    {
        // A long hound: its chest ahead of its middle, its eyes and face out on its snout.
        var body = EnemyBody.Build(scene, ObjectName, position, tuning, tuning.HeadHeight, bodyAhead: 0.3f, eyesAhead: 1.2f, eyesAbove: 0.05f, faceAhead: 1.25f);
        var model = DogModel.Build();
        model.transform.SetParent(body.Root.transform, worldPositionStays: false);
        // The face point rides on the head, so the kill's view follows the lunge up to the jaws.
        body.Face.SetParent(model.head!, worldPositionStays: true);
        model.agent = body.Agent;
        return body.Wire(body.Root.AddComponent<DogManager>(), tuning, model.animator);
    }
}
