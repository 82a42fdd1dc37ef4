using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.UI;
using Rl = Raylib_cs.Raylib;
using UiImage = Vornhal.Engine.UI.Image;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>
/// Draws the interface over the 3D scene: the host calls <see cref="Draw"/> once a frame after the scene,
/// inside its drawing block. Canvases in sort order, widgets back to front, scaled from the reference
/// canvas to the window; scroll views clip their pages; an open drop-down list comes last, on top of
/// everything. Allocates nothing per frame once labels and sprites are cached. Needs an open window; the
/// font loads on the first draw. A <see cref="RawImage"/> shows its texture through the scene renderer's
/// GPU copies (without one it draws as its plain colour).
/// </summary>
public sealed class RaylibUiRenderer(UiInput ui, Rendering.RaylibRenderer? scene = null) : IOverlayDrawer, IDisposable
{
    private readonly SpriteTextures sprites = new();
    private UiFont? font;
    private LabelCache? labels;
    private UiPaint? paint;
    private WidgetPainter? widgets;
    private UiRect activeClip = UiRect.Infinite;

    /// <summary>Labels laid out again since start: stays flat while nothing changes (the cache works).</summary>
    public int LabelRebuilds => labels?.Rebuilds ?? 0;

    /// <summary>True when no TrueType font was found and the built-in one is used.</summary>
    public bool UsesBuiltInFont => font?.IsBuiltIn ?? false;

    public void Draw(int windowWidth, int windowHeight)
    {
        EnsureResources();
        var layout = ui.Layout;
        layout.Run(windowWidth, windowHeight);
        var nodes = layout.Nodes;
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.Alpha <= 0f)
            {
                continue;
            }

            Clip(node.Clip, node.Scale);
            DrawNode(node);
        }

        Clip(UiRect.Infinite, 1f);
        if (ui.ExpandedDropdown is { } open)
        {
            widgets!.DropdownList(open, open.rectTransform.canvasScale, LabelSize(open));
        }
    }

    /// <summary>A line's width in the interface's font, in canvas units (loads the font on first use).</summary>
    public float LineWidth(string line, float fontSize)
    {
        EnsureResources();
        return labels!.Measure(line, fontSize);
    }

    public void Dispose()
    {
        UiText.SetMeasure(null);
        sprites.Dispose();
        font?.Dispose();
        font = null;
    }

    private void EnsureResources()
    {
        if (font != null)
        {
            return;
        }

        font = UiFont.Load();
        labels = new LabelCache(font);
        paint = new UiPaint(font, labels);
        widgets = new WidgetPainter(paint);
    }

    private void DrawNode(in UiNode node)
    {
        var rect = node.Rect.rect;
        var scale = node.Scale;
        var selectable = node.Selectable;
        var isFace = selectable != null && ReferenceEquals(selectable.targetGraphic, node.Graphic);
        var tint = isFace ? FaceTint(selectable!) : UiColors.White;
        var lift = isFace ? FocusLook.Lift(selectable!) : 0f;
        switch (node.Graphic)
        {
            case UiImage image:
                DrawImage(image, rect, scale, node.Alpha, tint, lift);
                break;
            case RawImage raw:
                DrawRaw(raw, rect, scale, node.Alpha, tint);
                break;
            case Text text:
                paint!.Label(text, text.DisplayText, rect, scale, text.fontSize, text.alignment, text.wrap,
                    UiPaint.ToColor(FocusLook.Lifted(text.color * tint, lift), node.Alpha));
                break;
        }

        var widgetTint = selectable is { } s && !s.IsInteractable() ? s.colors.disabled : UiColors.White;
        switch (selectable)
        {
            case Slider slider:
                WidgetPainter.Slider(slider, rect, scale, node.Alpha, widgetTint);
                break;
            case Toggle toggle:
                WidgetPainter.Toggle(toggle, rect, scale, node.Alpha, widgetTint);
                break;
            case Dropdown dropdown:
                widgets!.DropdownFace(dropdown, rect, scale, node.Alpha * widgetTint.W, LabelSize(dropdown));
                break;
        }

        if (selectable != null && selectable.IsInteractable())
        {
            FocusLook.Ring(selectable, rect, scale, node.Alpha);
        }
    }

    /// <summary>
    /// Focus and hover lift the face towards white rather than multiplying it: most of the game's buttons
    /// are near-black, and a multiplied tint would change them by a level or two nobody can see.
    /// </summary>
    private static Vector4 FaceTint(Selectable s) => s.CurrentState switch
    {
        SelectionState.Pressed or SelectionState.Disabled => s.colors.For(s.CurrentState),
        _ => UiColors.White,
    };

    private void DrawImage(UiImage image, UiRect r, float scale, float alpha, Vector4 tint, float lift)
    {
        var color = UiPaint.ToColor(FocusLook.Lifted(image.color * tint, lift), alpha);
        if (color.A == 0)
        {
            return;
        }

        var fill = image.fillMethod == FillMethod.None ? 1f : image.fillAmount;
        if (image.fillMethod == FillMethod.Radial360)
        {
            var center = r.Center * scale;
            var radius = Math.Min(r.Width, r.Height) * 0.5f * scale;
            Rl.DrawCircleSector(center, radius, -90f, -90f + (360f * fill), 48, color);
            return;
        }

        var shown = image.fillMethod switch
        {
            FillMethod.Horizontal => r with { Width = r.Width * fill },
            FillMethod.Vertical => new UiRect(r.X, r.Bottom - (r.Height * fill), r.Width, r.Height * fill),
            _ => r,
        };
        if (image.sprite is not { } sprite)
        {
            UiPaint.Fill(shown, scale, color);
            return;
        }

        var texture = sprites.Get(sprite);
        var u = (shown.X - r.X) / Math.Max(1e-3f, r.Width);
        var v = (shown.Y - r.Y) / Math.Max(1e-3f, r.Height);
        var source = new Rectangle(u * sprite.Width, v * sprite.Height,
            sprite.Width * shown.Width / Math.Max(1e-3f, r.Width), sprite.Height * shown.Height / Math.Max(1e-3f, r.Height));
        Rl.DrawTexturePro(texture, source, UiPaint.Pixels(shown, scale), Vector2.Zero, 0f, color);
    }

    private void DrawRaw(RawImage raw, UiRect r, float scale, float alpha, Vector4 tint)
    {
        var color = UiPaint.ToColor(raw.color * tint, alpha);
        if (color.A == 0)
        {
            return;
        }

        if (scene is null || !scene.TryFlatTexture(raw.texture, out var texture, out var rowsFromBottom))
        {
            UiPaint.Fill(r, scale, color);
            return;
        }

        var source = new Rectangle(0, 0, texture.Width, rowsFromBottom ? -texture.Height : texture.Height);
        Rl.DrawTexturePro(texture, source, UiPaint.Pixels(r, scale), Vector2.Zero, 0f, color);
    }

    private void Clip(UiRect clip, float scale)
    {
        if (clip == activeClip)
        {
            return;
        }

        if (activeClip != UiRect.Infinite)
        {
            Rl.EndScissorMode();
        }

        activeClip = clip;
        if (clip != UiRect.Infinite)
        {
            var p = clip.Scaled(scale);
            Rl.BeginScissorMode((int)p.X, (int)p.Y, (int)MathF.Ceiling(p.Width), (int)MathF.Ceiling(p.Height));
        }
    }

    private static float LabelSize(Dropdown d) => Math.Clamp(d.rectTransform.rect.Height * 0.5f, 12f, 48f);
}
