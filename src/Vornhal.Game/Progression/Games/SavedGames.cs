/*
 * Moves progress between the running game and named snapshots, and lets the two snapshot buttons
 * work only while the games service is signed in. Saving opens a snapshot, gathers the flags and
 * coins, and commits them with fresh metadata. Loading opens, reads and checks the bytes before
 * Apply changes anything. Each step starts in the callback of the one before, so every failure
 * ends the chain with a dialog. The picker leads into either path, and imported unlocks are
 * announced through Messenger so other windows can react.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// Saving and loading progress in a snapshot: the six unlock flags and the coin balance. The snapshot's name
/// is the name of the object this sits on. Loading combines unlocks (nothing is ever locked again) and
/// replaces the balance. A snapshot that is not exactly this game's progress changes nothing, and the
/// player is told why.
/// </summary>
public sealed class SavedGames : Behaviour
{
    public const string PickerTitle = "Vornhal";
    public const string Description = "Snapshot";

    public static readonly Vector4 UsableLabel = new(1f, 1f, 1f, 1f);
    public static readonly Vector4 UnusableLabel = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Each of these four references may be left unset; ConnectionStatus skips the missing ones.
    /// </summary>
    public Button? loadSnapshot;
    public Button? saveSnapshot;
    public Text? labelloadSnapshot;
    public Text? labelsaveSnapshot;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.SOCIAL_CONNECTION_STATUS, ConnectionStatus);
        // The message reports only later changes, so the present sign-in state is applied by hand;
        // otherwise the buttons would keep their initial look until the next sign-in or sign-out.
        ConnectionStatus(PlatformServices.Games.IsSignedIn);
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.SOCIAL_CONNECTION_STATUS, ConnectionStatus);

    public void ConnectionStatus(bool isActive)
    {
        foreach (var button in new[] { loadSnapshot, saveSnapshot })
        {
            if (button != null)
            {
                button.interactable = isActive;
            }
        }

        foreach (var label in new[] { labelloadSnapshot, labelsaveSnapshot })
        {
            if (label != null)
            {
                label.color = isActive ? UsableLabel : UnusableLabel;
            }
        }
    }

    public void ShowSavedGames()
    {
        var saved = PlatformServices.SavedGames;
        if (!saved.IsAvailable)
        {
            // Without a snapshot service the press ends here with no dialog.
            return;
        }

        saved.ShowPicker(PickerTitle, (pick, chosen, result) =>
        {
            if (!result.Success)
            {
                Dialog("Error", result.Error);
                return;
            }

            switch (pick)
            {
                case SnapshotPick.NewSnapshotRequested:
                    CreateSnapshot();
                    break;
                case SnapshotPick.SnapshotSelected:
                    // A selection that arrives without a name falls back to the object's name, the
                    // one CreateSnapshot saves under.
                    LoadSnapshot(chosen ?? gameObject.name);
                    break;
            }
        });
    }

    public void CreateSnapshot()
    {
        var saved = PlatformServices.SavedGames;
        // Creating on demand lets the very first save succeed through the same path as later ones.
        saved.Open(gameObject.name, createIfMissing: true, (snapshot, opened) =>
        {
            if (!opened.Success || snapshot is null)
            {
                Dialog("OpenSnapshotsFailed", opened.Error);
                return;
            }

            var coins = CoinsManager.Instance?.GetCoinsAvailable() ?? 0;
            // A flag that is anything but true is recorded as locked, and the balance is zero when
            // there is no coins manager.
            var progress = new GameProgress
            {
                hospital = GameState.hospitalUnlocked == true,
                charlie = GameState.charlieUnlocked == true,
                trickOrTreat = GameState.trickOrTreatUnlocked == true,
                endless = GameState.endlessUnlocked == true,
                dog = GameState.dogUnlocked == true,
                doubleTrouble = GameState.doubleEnemyUnlocked == true,
                coins = coins,
            };
            var before = snapshot.Metadata;
            var sinceLaunch = TimeSpan.FromMilliseconds(Math.Floor(Time.realtimeSinceStartup) * 1000);
            // The progress value counts on from the opened snapshot: one holding 4 is committed
            // with 5. Coins go into the metadata as well as the payload, but loading takes the
            // balance from the payload.
            var metadata = new SnapshotMetadata(Description, before.PlayedTime + sinceLaunch, before.ProgressValue + 1, coins);
            saved.Commit(snapshot, SnapshotPayload.Write(progress), metadata, committed =>
            {
                if (committed.Success)
                {
                    Dialog("Success", Localization.Get("SnapshotSaved"));
                }
                else
                {
                    Dialog("Error", committed.Error);
                }
            });
        });
    }

    public void LoadSnapshot() => LoadSnapshot(gameObject.name);

    public void LoadSnapshot(string name)
    {
        var saved = PlatformServices.SavedGames;
        // Loading never asks for a missing snapshot to be made, since an empty one would hold no
        // progress to apply.
        saved.Open(name, createIfMissing: false, (snapshot, opened) =>
        {
            if (!opened.Success || snapshot is null)
            {
                Dialog("OpenSnapshotsFailed", opened.Error);
                return;
            }

            saved.Read(snapshot, (bytes, read) =>
            {
                if (!read.Success || bytes is null)
                {
                    Dialog("Error", read.Error);
                    return;
                }

                // Null means refused, with the reason in why: 5000 bytes exceed the 4096 limit and
                // are turned down before any parsing, and a balance of -1 is turned down after it.
                // Past this block progress is complete, so Apply needs no checks of its own.
                if (SnapshotPayload.Read(bytes, out var why) is not { } progress)
                {
                    Log.Warning("Games", $"Snapshot \"{name}\" was not loaded: {why}. Nothing was changed.");
                    Dialog("Error", $"{Localization.Get("SnapshotRefused")} {why}.");
                    return;
                }

                Apply(progress);
                Dialog("Success", Localization.Get("SnapshotLoaded"));
            });
        });
    }

    /// <summary>Unlocks what the snapshot has unlocked, in the store's order, then takes its balance.</summary>
    public static void Apply(GameProgress progress)
    {
        (bool unlocked, string item)[] items =
        [
            (progress.charlie, UnlockableItems.Charlie),
            (progress.dog, UnlockableItems.Dog),
            (progress.hospital, UnlockableItems.Hospital),
            (progress.trickOrTreat, UnlockableItems.TrickOrTreat),
            (progress.endless, UnlockableItems.Endless),
            (progress.doubleTrouble, UnlockableItems.DoubleEnemy),
        ];
        foreach (var (unlocked, item) in items)
        {
            // A false flag is skipped, not written, so an item owned here but locked in the
            // snapshot stays owned.
            if (unlocked)
            {
                SetProductAsPurchased(item);
            }
        }

        // With 200 coins here and 50 in the snapshot the player ends with 50. Without a coins
        // manager the unlocks above still count and the balance is left alone.
        CoinsManager.Instance?.SetCoinsFromSnapshot(progress.coins);
    }

    /// <summary>Stores the unlock and tells the menu, whose rows refresh their padlocks.</summary>
    private static void SetProductAsPurchased(string item)
    {
        // Stored before it is posted, so an observer that reads the item back finds it unlocked.
        // StoreManager answers the message by calling Unlock again, so unlocking must stay
        // harmless when repeated.
        EncryptedValuesManager.Unlock(item);
        Messenger.Post(Messages.PRODUCT_UNLOCKED, item);
    }

    /// <summary>
    /// Only the title is looked up as a localisation term; the message is shown as given, so
    /// callers translate it themselves.
    /// </summary>
    private static void Dialog(string titleTerm, string message) => MessageDialog.Show(Localization.Get(titleTerm), message);
}
