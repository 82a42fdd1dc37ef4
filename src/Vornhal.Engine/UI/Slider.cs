namespace Vornhal.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, left to right. Pressing or dragging
/// puts the handle under the pointer; left and right while selected move it by a tenth of the range
/// (one step with whole numbers).
/// </summary>
public sealed class Slider : Selectable, IPointerHandler
{
    private float current;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;

    public UiEvent<float> onValueChanged { get; } = new();

    public bool WantsDrag => true;

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public float normalizedValue
    {
        get => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;
        set => this.value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(in PointerEvent e) => FollowPointer(e);

    public void OnDrag(in PointerEvent e) => FollowPointer(e);

    public override bool OnMove(NavDirection direction)
    {
        if (direction is not (NavDirection.Left or NavDirection.Right) || !IsInteractable())
        {
            return false;
        }

        var step = wholeNumbers ? 1f : (maxValue - minValue) * 0.1f;
        value = current + (direction == NavDirection.Right ? step : -step);
        return true;
    }

    private void FollowPointer(in PointerEvent e)
    {
        var r = rectTransform.rect;
        if (IsInteractable() && r.Width > 0)
        {
            normalizedValue = (e.position.X - r.X) / r.Width;
        }
    }

    private void Set(float v, bool notify)
    {
        var lo = Math.Min(minValue, maxValue);
        var hi = Math.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers)
        {
            v = MathF.Round(v);
        }

        if (v == current)
        {
            return;
        }

        current = v;
        if (notify)
        {
            onValueChanged.Invoke(v);
        }
    }
}
