using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The static picture as a flip-book: a sheet of <see cref="uvAnimationTileX"/> by <see cref="uvAnimationTileY"/>
/// frames read row by row from the top. With reduced flashing it turns at most three frames a second.
/// </summary>
public sealed class TvNoise : Behaviour
{
    public int uvAnimationTileX = 4;
    public int uvAnimationTileY = 4;
    public float framesPerSecond = 10f;
    public Material? material;

    private bool gentle;

    protected override void Start()
    {
        material ??= GetComponent<MeshRenderer>()?.material;
        gentle = ReduceFlashing.Enabled;
    }

    protected override void OnEnable() => gentle = ReduceFlashing.Enabled;

    public float Rate => gentle ? MathF.Min(framesPerSecond, ReduceFlashing.MaxChangesPerSecond) : framesPerSecond;

    protected override void Update()
    {
        if (material == null || uvAnimationTileX <= 0 || uvAnimationTileY <= 0)
        {
            return;
        }

        var index = (int)(Time.time * Rate) % (uvAnimationTileX * uvAnimationTileY);
        var column = index % uvAnimationTileX;
        var row = index / uvAnimationTileX;
        var w = 1f / uvAnimationTileX;
        var h = 1f / uvAnimationTileY;
        material.mainTextureScale = new Vector2(w, h);
        material.mainTextureOffset = new Vector2(column * w, 1f - h - (row * h));
    }
}
