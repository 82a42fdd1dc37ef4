using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Captions;

/// <summary>
/// Captions for what can be heard: every playing sound that tells something gets a line such as
/// "[monster's call, near, behind]", at most <see cref="MostLines"/>, nearest first, one line per kind of
/// sound. Read from the audio model's voices in the frame a sound starts and gone in the frame it ends, so no
/// caller has to announce its sound. A line's text is rebuilt only when what it says changes.
/// </summary>
public sealed class CaptionsDisplay : Behaviour
{
    public const int MostLines = 4;

    public readonly Text[] lines = new Text[MostLines];
    public readonly Image[] backings = new Image[MostLines];

    private readonly List<VoiceInfo> voices = new(64);
    private readonly Line[] shown = new Line[MostLines];
    private readonly Line[] wanted = new Line[MostLines];
    private float fontSize = -1f;

    /// <summary>How many lines show now.</summary>
    public int Count { get; private set; }

    protected override void LateUpdate()
    {
        var count = CaptionSettings.Enabled && AudioManager.System is { IsMuted: false } audio ? Gather(audio) : 0;
        var size = CaptionSettings.FontSize;
        for (var i = 0; i < MostLines; i++)
        {
            var line = i < count ? wanted[i] : default;
            if (!line.Equals(shown[i]) || size != fontSize)
            {
                shown[i] = line;
                lines[i].text = line.Term is null ? string.Empty : Describe(line);
                lines[i].fontSize = size;
            }

            lines[i].enabled = line.Term is not null;
            backings[i].enabled = line.Term is not null;
        }

        fontSize = size;
        Count = count;
    }

    /// <summary>Fills <see cref="wanted"/> with the nearest voice of each kind; answers how many.</summary>
    private int Gather(AudioSystem audio)
    {
        audio.GetPlayingVoices(voices);
        var ears = audio.Listener;
        var count = 0;
        var distances = (Span<float>)stackalloc float[MostLines];
        foreach (var voice in voices)
        {
            if (CaptionCatalogue.TermOf(voice.Group, voice.Variation) is not { } term)
            {
                continue;
            }

            var place = voice.Is3D && ears != null
                ? CaptionPlace.Of(ears.position, ears.forward, voice.Position)
                : (CaptionSide.None, CaptionDistance.None);
            var distance = voice.Is3D && ears != null ? (voice.Position - ears.position).LengthSquared() : 0f;
            var line = new Line(term, place.Item1, place.Item2);
            var at = IndexOf(term, count);
            if (at >= 0)
            {
                if (distance < distances[at])
                {
                    wanted[at] = line;
                    distances[at] = distance;
                }

                continue;
            }

            if (count < MostLines)
            {
                wanted[count] = line;
                distances[count++] = distance;
                continue;
            }

            // Full: a nearer sound takes the place of the farthest.
            var farthest = 0;
            for (var i = 1; i < MostLines; i++)
            {
                farthest = distances[i] > distances[farthest] ? i : farthest;
            }

            if (distance < distances[farthest])
            {
                wanted[farthest] = line;
                distances[farthest] = distance;
            }
        }

        SortNearestFirst(count, distances);
        return count;
    }

    private int IndexOf(string term, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(wanted[i].Term, term))
            {
                return i;
            }
        }

        return -1;
    }

    private void SortNearestFirst(int count, Span<float> distances)
    {
        for (var i = 1; i < count; i++)
        {
            for (var j = i; j > 0 && distances[j] < distances[j - 1]; j--)
            {
                (distances[j], distances[j - 1]) = (distances[j - 1], distances[j]);
                (wanted[j], wanted[j - 1]) = (wanted[j - 1], wanted[j]);
            }
        }
    }

    private static string Describe(Line line)
    {
        var sound = Localization.Get(line.Term!);
        return line.Side == CaptionSide.None
            ? Localization.Get("CaptionPlain", ("sound", sound))
            : Localization.Get("CaptionPlaced", ("sound", sound), ("distance", Localization.Get("CaptionDistance" + line.Distance)), ("side", Localization.Get("CaptionSide" + line.Side)));
    }

    private readonly record struct Line(string? Term, CaptionSide Side, CaptionDistance Distance);
}
