using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>The dark strip behind a HUD line, so it reads over lit walls; it shows only while the line has words.</summary>
public sealed class TextBacking : Behaviour
{
    public Text? label;
    public Image? image;

    protected override void LateUpdate()
    {
        if (label == null || image == null)
        {
            return;
        }

        var show = label.text.Length > 0;
        if (image.enabled != show)
        {
            image.enabled = show;
        }
    }
}
