using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using static Vornhal.Game.World.Journal.JournalEntryId;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// Entries that come with a find rather than a tap: in the Mansion the basement key, in the Hospital the
/// first taste of each potion's effect. Each listens only until its entry is found; the scene's bus
/// cleaner takes what is still listening when the level unloads.
/// </summary>
public sealed class JournalCollectibles : Behaviour
{
    private Action? onKey;

    public JournalData basementKey = JournalCatalogue.Get(BASEMENT_KEY);
    public JournalData cloak = JournalCatalogue.Get(POTION_INVISIBLE);
    public JournalData speed = JournalCatalogue.Get(POTION_SPEED);
    public JournalData moreEyes = JournalCatalogue.Get(POTION_MORE_EYES);
    public JournalData transparency = JournalCatalogue.Get(POTION_TRANSPARENCY);
    public JournalData drunk = JournalCatalogue.Get(POTION_DRUNK);
    public JournalData blind = JournalCatalogue.Get(POTION_BLIND);

    protected override void Start()
    {
        if (GameState.level == Level.Hospital)
        {
            Listen(Messages.CLOAK_EFFECT, cloak);
            Listen(Messages.SPRINT_EFFECT, speed);
            ListenPlain(Messages.EXTRA_EYES_EFFECT, moreEyes);
            Listen(Messages.BAGS_VISION_EFFECT, transparency);
            Listen(Messages.DRUNK_EFFECT, drunk);
            Listen(Messages.LIMITED_VISION_EFFECT, blind);
        }
        else if (GameState.level == Level.Mansion && !basementKey.IsUnlocked())
        {
            onKey = () =>
            {
                Messenger.RemoveObserver(Messages.BASEMENT_KEY_FOUND, onKey!);
                basementKey.Unlock();
            };
            Messenger.AddObserver(Messages.BASEMENT_KEY_FOUND, onKey);
        }
    }

    private void Listen(Messages message, JournalData entry)
    {
        if (entry.IsUnlocked())
        {
            return;
        }

        Action<bool>? observer = null;
        observer = _ =>
        {
            Messenger.RemoveObserver(message, observer!);
            entry.Unlock();
        };
        Messenger.AddObserver(message, observer);
    }

    /// <summary>The extra eyes are told without an argument.</summary>
    private void ListenPlain(Messages message, JournalData entry)
    {
        if (entry.IsUnlocked())
        {
            return;
        }

        Action? observer = null;
        observer = () =>
        {
            Messenger.RemoveObserver(message, observer!);
            entry.Unlock();
        };
        Messenger.AddObserver(message, observer);
    }
}
