using System.Numerics;

namespace Vornhal.Engine.Input;

/// <summary>
/// Turns the fingers down in each frame into touches with phases: a new finger begins, a finger seen last
/// frame moves or stays, a finger gone since last frame ends (reported for one frame). Fixed arrays: no
/// allocation per frame.
/// </summary>
internal sealed class TouchTracker
{
    public const int MaxTouches = 10;

    private readonly Touch[] touches = new Touch[MaxTouches];
    private readonly int[] activeIds = new int[MaxTouches];
    private readonly Vector2[] activePositions = new Vector2[MaxTouches];
    private readonly int[] nextIds = new int[MaxTouches];
    private readonly Vector2[] nextPositions = new Vector2[MaxTouches];
    private int activeCount;
    private bool cancelPending;

    public int Count { get; private set; }

    public Touch Get(int index) => (uint)index < (uint)Count
        ? touches[index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {Count} touches this frame.");

    /// <summary>Every finger down reads Canceled in the next frame; one still down after that begins afresh.</summary>
    public void CancelAll() => cancelPending = true;

    public void Update(ReadOnlySpan<int> ids, ReadOnlySpan<Vector2> positions)
    {
        Count = 0;
        var nextCount = 0;
        if (cancelPending)
        {
            cancelPending = false;
            for (var i = 0; i < activeCount; i++)
            {
                Add(new Touch(activeIds[i], activePositions[i], Vector2.Zero, TouchPhase.Canceled));
            }

            activeCount = 0;
            return;
        }

        for (var i = 0; i < ids.Length && nextCount < MaxTouches; i++)
        {
            var id = ids[i];
            var position = positions[i];
            var previous = Find(id);
            if (previous < 0)
            {
                Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            }
            else
            {
                var delta = position - activePositions[previous];
                Add(new Touch(id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }

            nextIds[nextCount] = id;
            nextPositions[nextCount] = position;
            nextCount++;
        }

        for (var i = 0; i < activeCount; i++)
        {
            if (ids.IndexOf(activeIds[i]) < 0)
            {
                Add(new Touch(activeIds[i], activePositions[i], Vector2.Zero, TouchPhase.Ended));
            }
        }

        Array.Copy(nextIds, activeIds, nextCount);
        Array.Copy(nextPositions, activePositions, nextCount);
        activeCount = nextCount;
    }

    private int Find(int id)
    {
        for (var i = 0; i < activeCount; i++)
        {
            if (activeIds[i] == id)
            {
                return i;
            }
        }

        return -1;
    }

    private void Add(Touch touch)
    {
        if (Count < MaxTouches)
        {
            touches[Count++] = touch;
        }
    }
}
