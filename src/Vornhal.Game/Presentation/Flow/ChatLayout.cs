using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// Where the chat's bubbles stand. A bubble is as tall as its sender's name and its message's lines at the
/// player's subtitle size; they stack down from the top and, once the next one would pass the continue
/// button, the whole chat slides up as a phone's does, the oldest bubbles leaving at the top.
/// </summary>
public static class ChatLayout
{
    public const float Top = 110f;
    public const float Bottom = 944f;
    public const float Gap = 12f;
    public const float Width = 1100f;
    public const float Padding = 18f;
    public const float SenderSize = 24f;
    public const float MessageSize = 30f;

    /// <summary>Space from the bubble's top to the message.</summary>
    public static float SenderBand(float scale) => 6f + (SenderSize * scale * UiText.LineSpacing) + 2f;

    private const float BottomPad = 10f;

    public static float Height(string message, float scale) =>
        SenderBand(scale) + (UiText.CountLines(message, MessageSize * scale, Width - (2 * Padding)) * MessageSize * scale * UiText.LineSpacing) + BottomPad;

    /// <summary>Each bubble's top in a chat that never slid, one under the other.</summary>
    public static float[] Tops(IReadOnlyList<float> heights)
    {
        var tops = new float[heights.Count];
        var y = Top;
        for (var i = 0; i < heights.Count; i++)
        {
            tops[i] = y;
            y += heights[i] + Gap;
        }

        return tops;
    }

    /// <summary>How far the chat has slid up once bubble <paramref name="shown"/> is out: enough that it ends above the button.</summary>
    public static float Slide(IReadOnlyList<float> tops, IReadOnlyList<float> heights, int shown) =>
        Math.Max(0f, tops[shown] + heights[shown] - Bottom);
}
