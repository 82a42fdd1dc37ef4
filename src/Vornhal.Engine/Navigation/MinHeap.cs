namespace Vornhal.Engine.Navigation;

/// <summary>
/// The open set of A*: a binary heap of (node, key) in two flat arrays. Stale entries stay in and are
/// skipped by the caller (cheaper than a decrease-key on graphs this small).
/// </summary>
internal sealed class MinHeap(int capacity)
{
    private int[] nodes = new int[Math.Max(capacity, 4)];
    private float[] keys = new float[Math.Max(capacity, 4)];
    private int count;

    public void Clear() => count = 0;

    public void Push(int node, float key)
    {
        if (count == nodes.Length)
        {
            Array.Resize(ref nodes, count * 2);
            Array.Resize(ref keys, count * 2);
        }

        var i = count++;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (keys[parent] <= key)
            {
                break;
            }

            nodes[i] = nodes[parent];
            keys[i] = keys[parent];
            i = parent;
        }

        nodes[i] = node;
        keys[i] = key;
    }

    public bool TryPop(out int node)
    {
        if (count == 0)
        {
            node = -1;
            return false;
        }

        node = nodes[0];
        var lastNode = nodes[--count];
        var lastKey = keys[count];
        var i = 0;
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= count)
            {
                break;
            }

            if (child + 1 < count && keys[child + 1] < keys[child])
            {
                child++;
            }

            if (keys[child] >= lastKey)
            {
                break;
            }

            nodes[i] = nodes[child];
            keys[i] = keys[child];
            i = child;
        }

        nodes[i] = lastNode;
        keys[i] = lastKey;
        return true;
    }
}
