namespace Vornhal.Game.World.Journal;

/// <summary>What an entry's page shows beside its text: one painted picture per kind of find.</summary>
public enum JournalPicture
{
    Note,
    Thought,
    Photograph,
    Key,
    Object,
    Voice,
    Potion,
}
