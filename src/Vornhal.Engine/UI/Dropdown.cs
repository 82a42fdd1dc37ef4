namespace Vornhal.Engine.UI;

/// <summary>
/// A drop-down list. A click (or Enter) opens the list below the widget, drawn above everything; a click
/// on an item picks it, a click elsewhere or Escape closes it. While open, up and down move the
/// highlighted item.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int current;

    public List<DropdownOption> options = [];

    /// <summary>Height of one item of the open list, in canvas units; the widget's own height when 0.</summary>
    public float itemHeight;

    public UiEvent<int> onValueChanged { get; } = new();

    public bool isExpanded { get; private set; }

    /// <summary>The item under the pointer or the arrows while open.</summary>
    public int highlightedIndex { get; internal set; } = -1;

    public int value
    {
        get => current;
        set
        {
            var v = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            if (v != current)
            {
                current = v;
                onValueChanged.Invoke(v);
            }
        }
    }

    public void SetValueWithoutNotify(int v) => current = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);

    public void Show()
    {
        if (IsInteractable() && options.Count > 0)
        {
            isExpanded = true;
            highlightedIndex = current;
        }
    }

    public void Hide()
    {
        isExpanded = false;
        highlightedIndex = -1;
    }

    /// <summary>The rectangle of item <paramref name="index"/> of the open list, in canvas units.</summary>
    public UiRect ItemRect(int index)
    {
        var r = rectTransform.rect;
        var h = itemHeight > 0 ? itemHeight : r.Height;
        return new UiRect(r.X, r.Bottom + (index * h), r.Width, h);
    }

    /// <summary>The item at a point in canvas units, or -1.</summary>
    public int ItemAt(System.Numerics.Vector2 point)
    {
        for (var i = 0; i < options.Count; i++)
        {
            if (ItemRect(i).Contains(point))
            {
                return i;
            }
        }

        return -1;
    }

    public void Pick(int index)
    {
        Hide();
        value = index;
    }

    public override void OnPointerClick(in PointerEvent e)
    {
        if (isExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public override void OnSubmit()
    {
        if (isExpanded)
        {
            Pick(highlightedIndex);
        }
        else
        {
            Show();
        }
    }

    public override bool OnMove(NavDirection direction)
    {
        if (!isExpanded)
        {
            return false;
        }

        if (direction is NavDirection.Up or NavDirection.Down)
        {
            var next = highlightedIndex + (direction == NavDirection.Down ? 1 : -1);
            highlightedIndex = Math.Clamp(next, 0, options.Count - 1);
        }

        return true;
    }

    protected override void OnDisable() => Hide();
}
