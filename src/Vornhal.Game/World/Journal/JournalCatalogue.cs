using Vornhal.Game.Core;
using static Vornhal.Game.World.Journal.JournalEntryId;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// Every entry with its picture, and which entries each building and each monster tells. The texts are the
/// terms "JournalTitle_NAME" and "JournalText_NAME" in content/localisation/*.journal.ftl.
/// </summary>
public static class JournalCatalogue
{
    private static readonly JournalData[] Entries = Build();

    public static IReadOnlyList<JournalData> All => Entries;

    public static JournalData Get(JournalEntryId id) => Entries[(int)id];

    /// <summary>The entry stored or posted under a name; false for a name the game does not know.</summary>
    public static bool TryFind(string name, out JournalData entry)
    {
        if (Enum.TryParse<JournalEntryId>(name, ignoreCase: false, out var id) && Enum.IsDefined(id) && id.ToString() == name)
        {
            entry = Get(id);
            return true;
        }

        entry = null!;
        return false;
    }

    /// <summary>The building's entries, bag lines first; null for a building without a story.</summary>
    public static JournalLevel? LevelFor(Level level) => level switch
    {
        Level.Mansion => new JournalLevel(level, Range(PERSONAL_NOTE_1, PERSONAL_NOTE_10,
            BASEMENT_KEY, SAFE_CODE, MANSION_PICTURE, DOCUMENTS, PILLS, PILLS2, BOOK, POTION, GLOBE, SUITCASE, PODIUM,
            PARCEL, SPIRITS, SKETCH, PORTRAIT_FATHER, PORTRAIT_MOTHER, PORTRAIT_OLDER, PORTRAIT_YOUNGER, SECRET_ROOM)),
        Level.Hospital => new JournalLevel(level, Range(HOSPITAL_BAG_1, HOSPITAL_BAG_10,
            HOSPITAL_BODIES, HOSPITAL_RTG, HOSPITAL_RECORD_PLAYER, HOSPITAL_BATHROOM, HOSPITAL_SURGERY_TOOLS,
            HOSPITAL_FRIDGE, HOSPITAL_RAT, HOSPITAL_SHOWERS,
            POTION_BLIND, POTION_DRUNK, POTION_INVISIBLE, POTION_TRANSPARENCY, POTION_SPEED, POTION_MORE_EYES)),
        Level.School => new JournalLevel(level, Range(SCHOOL_BAG_1, SCHOOL_BAG_10)),
        _ => null,
    };

    /// <summary>The monster's six lines; null for a choice that says nothing (practice, a custom face, two at once).</summary>
    public static JournalEnemy? EnemyFor(Enemy enemy) => enemy switch
    {
        Enemy.Krasue => new JournalEnemy(enemy, Range(KRASUE_1, KRASUE_6)),
        Enemy.Charlie => new JournalEnemy(enemy, Range(CHARLIE_1, CHARLIE_6)),
        Enemy.Dog => new JournalEnemy(enemy, Range(GOOD_BOY_1, GOOD_BOY_6)),
        _ => null,
    };

    private static JournalData[] Range(JournalEntryId first, JournalEntryId last, params JournalEntryId[] more)
    {
        var list = new List<JournalData>();
        for (var id = first; id <= last; id++)
        {
            list.Add(Get(id));
        }

        foreach (var id in more)
        {
            list.Add(Get(id));
        }

        return [.. list];
    }

    private static JournalData[] Build()
    {
        var ids = Enum.GetValues<JournalEntryId>();
        var all = new JournalData[ids.Length];
        foreach (var id in ids)
        {
            all[(int)id] = new JournalData(id, PictureOf(id));
        }

        return all;
    }

    private static JournalPicture PictureOf(JournalEntryId id) => id switch
    {
        >= PERSONAL_NOTE_1 and <= PERSONAL_NOTE_10 => JournalPicture.Thought,
        >= HOSPITAL_BAG_1 and <= HOSPITAL_BAG_10 => JournalPicture.Thought,
        >= SCHOOL_BAG_1 and <= SCHOOL_BAG_10 => JournalPicture.Thought,
        >= KRASUE_1 and <= KRASUE_6 => JournalPicture.Voice,
        >= CHARLIE_1 and <= CHARLIE_6 => JournalPicture.Voice,
        >= GOOD_BOY_1 and <= GOOD_BOY_6 => JournalPicture.Voice,
        >= POTION_BLIND and <= POTION_MORE_EYES or POTION or PILLS or PILLS2 => JournalPicture.Potion,
        BASEMENT_KEY or SAFE_CODE => JournalPicture.Key,
        MANSION_PICTURE or PORTRAIT_FATHER or PORTRAIT_MOTHER or PORTRAIT_OLDER or PORTRAIT_YOUNGER or HOSPITAL_RTG => JournalPicture.Photograph,
        DOCUMENTS or BOOK or PARCEL or SKETCH or SPIRITS => JournalPicture.Note,
        _ => JournalPicture.Object,
    };
}
