using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The render-scale drop-down: automatic or a fixed share of the window, stored and applied as soon as it is chosen.</summary>
public sealed class OptionsRenderScale : Behaviour
{
    public Dropdown? dropdown;

    /// <summary>The drop-down's entries, in <see cref="RenderScaleOption.Presets"/> order.</summary>
    public static DropdownOption[] Entries()
    {
        var entries = new DropdownOption[RenderScaleOption.Presets.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var p = RenderScaleOption.Presets[i];
            entries[i] = new DropdownOption(p == RenderScaleOption.Automatic ? Localization.Get("OptionsRenderScaleAuto") : $"{p} %");
        }

        return entries;
    }

    protected override void Start() =>
        dropdown?.SetValueWithoutNotify(Math.Max(0, Array.IndexOf(RenderScaleOption.Presets, RenderScaleOption.Choice)));

    public void OnValueChanged(int index) =>
        RenderScaleOption.Choice = RenderScaleOption.Presets[Math.Clamp(index, 0, RenderScaleOption.Presets.Length - 1)];
}
