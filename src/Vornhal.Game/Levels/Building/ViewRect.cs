using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// A rectangle of the view in tangent space (x / z and y / z in the camera's space), where a box's outline
/// on screen can be found without knowing the field of view. <see cref="Full"/> stands for "everywhere".
/// </summary>
internal readonly record struct ViewRect(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>Closer than this to the eye, a corner's projection means little: the box counts as covering the view.</summary>
    private const float Near = 0.05f;

    public static readonly ViewRect Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public static readonly ViewRect Full = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    public bool IsEmpty => MinX > MaxX || MinY > MaxY;

    public ViewRect Intersect(ViewRect o) =>
        new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));

    public ViewRect Union(ViewRect o) =>
        IsEmpty ? o : o.IsEmpty ? this
        : new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));

    public bool Overlaps(ViewRect o) => !IsEmpty && !o.IsEmpty && MinX <= o.MaxX && o.MinX <= MaxX && MinY <= o.MaxY && o.MinY <= MaxY;

    /// <summary>
    /// The outline of the box <paramref name="min"/>..<paramref name="max"/> (in the space <paramref name="toView"/>
    /// takes to the camera's, +Z forward), of what lies in front of the eye: a box reaching behind the eye is cut
    /// where its edges cross the near distance. Wholly behind the eye it is empty.
    /// </summary>
    public static ViewRect OfBox(Vector3 min, Vector3 max, in Matrix4x4 toView)
    {
        Span<Vector3> p = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            p[i] = Vector3.Transform(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z), toView);
        }

        var r = Empty;
        for (var i = 0; i < 8; i++)
        {
            if (p[i].Z >= Near)
            {
                r = r.With(p[i]);
            }

            for (var bit = 1; bit < 8; bit <<= 1)
            {
                var j = i | bit;
                if ((i & bit) == 0 && (p[i].Z >= Near) != (p[j].Z >= Near))
                {
                    var t = (Near - p[i].Z) / (p[j].Z - p[i].Z);
                    r = r.With(Vector3.Lerp(p[i], p[j], t) with { Z = Near });
                }
            }
        }

        return r;
    }

    private ViewRect With(Vector3 v)
    {
        var x = v.X / v.Z;
        var y = v.Y / v.Z;
        return new ViewRect(MathF.Min(MinX, x), MathF.Min(MinY, y), MathF.Max(MaxX, x), MathF.Max(MaxY, y));
    }
}
