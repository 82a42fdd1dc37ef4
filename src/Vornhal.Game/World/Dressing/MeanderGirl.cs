using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Dressing;

/// <summary>The pale girl who hangs in the air: she drifts side to side and bobs, never quite in step.</summary>
public sealed class MeanderGirl : Behaviour
{
    public Transform? objectToMeander;
    public float meanderRadiusSideways = 0.25f;
    public float meanderRadiusUpDown = 0.25f;
    public float meanderFreqSideways = 3f;
    public float meanderFreqUpDown = 2.5f;
    public Vector3 startingPos;

    protected override void Start()
    {
        objectToMeander ??= transform;
        startingPos = objectToMeander.localPosition;
    }

    protected override void Update()
    {
        if (objectToMeander == null)
        {
            return;
        }

        var t = Time.time;
        objectToMeander.localPosition = startingPos + new Vector3(
            meanderRadiusSideways * MathF.Sin(meanderFreqSideways * t),
            meanderRadiusUpDown * MathF.Cos(meanderFreqUpDown * t),
            0f);
    }
}
