/*
 * Builds each widget in layers on one object: CreateRect makes the object under its parent,
 * CreateImage or CreateText adds the graphic, and the control component joins it there. Labels and
 * scroll pages are child objects made by the same helpers. CreateCanvas stands apart, as it takes
 * no parent. Root rectangles keep RectTransform's default 100 by 100 centred layout until the
 * caller places them.
 */
using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>
/// Builds widgets in code with sensible looks: a background image that catches the pointer and a label
/// child where the widget has one. Place them afterwards with <see cref="RectTransform.Place"/>.
/// </summary>
public static class UiFactory
{
    public static readonly Vector4 PanelColor = new(0.08f, 0.08f, 0.1f, 0.9f);
    public static readonly Vector4 WidgetColor = new(0.22f, 0.22f, 0.26f, 1f);
    public static readonly Vector4 LabelColor = new(0.95f, 0.93f, 0.88f, 1f);

    public static Canvas CreateCanvas(string name, int sortOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortOrder = sortOrder;
        return canvas;
    }

    public static RectTransform CreateRect(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, worldPositionStays: false);
        return go.AddComponent<RectTransform>();
    }

    public static Image CreateImage(Transform parent, string name, Vector4 color)
    {
        var rt = CreateRect(parent, name);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text CreateText(Transform parent, string name, string text, float fontSize = 36, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = CreateRect(parent, name).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = LabelColor;
        return label;
    }

    /// <summary>A button whose <see cref="Button.id"/> is <paramref name="id"/>: by convention the operation it calls.</summary>
    public static Button CreateButton(Transform parent, string id, string label, Action? onClick = null)
    {
        var image = CreateImage(parent, id, WidgetColor);
        // The image is already on the object, so Selectable.Awake can find it and use it as
        // targetGraphic for the state tint.
        var button = image.gameObject.AddComponent<Button>();
        button.id = id;
        // The insets shrink the label by 16 across and 8 down: a 200 by 60 button leaves it 184 by
        // 52.
        CreateText(image.transform, "Label", label).rectTransform.Stretch(8, 4, 8, 4);
        if (onClick != null)
        {
            button.onClick.AddListener(onClick);
        }

        return button;
    }

    public static Slider CreateSlider(Transform parent, string name, float min = 0, float max = 1, float value = 0)
    {
        var slider = CreateImage(parent, name, WidgetColor).gameObject.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        // The range must be set first, because this call clamps to it: with the default maximum of
        // 1, a value of 5 would be stored as 1.
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    public static Toggle CreateToggle(Transform parent, string name, string label, bool isOn = false)
    {
        var toggle = CreateImage(parent, name, WidgetColor).gameObject.AddComponent<Toggle>();
        toggle.SetIsOnWithoutNotify(isOn);
        var text = CreateText(toggle.transform, "Label", label, alignment: TextAlignment.MiddleLeft);
        // Only the left is inset, so the label starts 64 units in and runs to the right edge.
        text.rectTransform.Stretch(left: 64);
        return toggle;
    }

    public static Dropdown CreateDropdown(Transform parent, string name, params DropdownOption[] options)
    {
        var dropdown = CreateImage(parent, name, WidgetColor).gameObject.AddComponent<Dropdown>();
        dropdown.options.AddRange(options);
        return dropdown;
    }

    /// <summary>A paged scroller with <paramref name="pageCount"/> empty pages under its content, each filling the view.</summary>
    public static ScrollView CreateScrollView(Transform parent, string name, int pageCount)
    {
        var view = CreateImage(parent, name, PanelColor).gameObject.AddComponent<ScrollView>();
        view.pageCount = pageCount;
        var content = CreateRect(view.transform, "Content");
        content.anchorMin = Vector2.Zero;
        // An anchor beyond 1 makes the content pageCount views wide: 3 pages in a 400-unit view
        // give 1200.
        content.anchorMax = new Vector2(pageCount, 1);
        // With the pivot at the top left, ScrollView's anchoredPosition of -offset moves the left
        // edge by exactly that much.
        content.pivot = Vector2.Zero;
        content.sizeDelta = Vector2.Zero;
        view.content = content;
        for (var i = 0; i < pageCount; i++)
        {
            var page = CreateRect(content.transform, "Page" + i);
            // Page 1 of 3 spans 1/3 to 2/3 of the content, 400 to 800 in that example. Without the
            // float cast, integer division would give 0 here.
            page.anchorMin = new Vector2((float)i / pageCount, 0);
            page.anchorMax = new Vector2((float)(i + 1) / pageCount, 1);
            page.sizeDelta = Vector2.Zero;
        }

        return view;
    }
}
