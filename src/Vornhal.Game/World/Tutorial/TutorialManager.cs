using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.World.Tutorial;

/// <summary>
/// The first run of the Mansion, told in short hints: walk and look; a marker on the nearest bag and how to
/// take it; how many bags the house holds; on the first eye, what an eye shows. Escaping finishes the
/// tutorial for good; dying or giving up leaves it for the next run. Paced on game time, so pause holds it.
/// </summary>
public sealed class TutorialManager : Behaviour
{
    /// <summary>The fade from black and a breath before the first hint.</summary>
    public const float StartDelaySeconds = 1.5f;
    public const float MoveCheckSeconds = 0.25f;
    public const float TapHintSeconds = 20f;
    public const float BagsHintSeconds = 8f;
    public const float EyeHintSeconds = 10f;
    public const float JournalListenDelaySeconds = 3f;

    /// <summary>How far from the start the player walks (across the floor, metres) before the walking step is done.</summary>
    public float moveDistance = 2f;
    public TutorialHint? hint;
    public Transform? player;

    public bool movementCompleted;
    public bool tapLearned;

    private readonly List<TutorialStep> steps = [];
    private TutorialStep? journalStep;
    private Vector3 start;

    /// <summary>The one-shot hints that wait for a message: the first eye, the first map fragment, the first journal entry.</summary>
    public IReadOnlyList<TutorialStep> Steps => steps;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.MONEY_BAG_FOUND, OnFirstBag);
        Messenger.AddObserver(Messages.WIN, OnWin);
        steps.Add(new TutorialStep(Messages.EYE_FOUND, () => TutorialTexts.UseEye(TutorialKeys.Current), EyeHintSeconds));
        steps.Add(new TutorialStep(Messages.MAP_FRAGMENT_DISCOVERED, () => TutorialTexts.OpenMap(TutorialKeys.Current), EyeHintSeconds));
        foreach (var step in steps)
        {
            step.Listen();
        }

        // The journal's step joins a little later, so an entry found as the level starts does not cover the first hint.
        journalStep = new TutorialStep(Messages.JOURNAL_ENTRY_UNLOCKED, () => TutorialTexts.OpenJournal(TutorialKeys.Current), EyeHintSeconds);
        steps.Add(journalStep);
    }

    protected override void Start()
    {
        foreach (var step in steps)
        {
            step.target = hint;
        }

        StartCoroutine(ListenForJournal());
        player ??= GameObject.FindWithTag("Player")?.transform;
        if (player == null)
        {
            Log.Warning("Tutorial", "No player in this scene; the walking step cannot tell when it is done.");
            return;
        }

        start = player.position;
        StartCoroutine(Walking());
    }

    private IEnumerator ListenForJournal()
    {
        yield return Utils.GetDelay(JournalListenDelaySeconds);
        journalStep?.Listen();
    }

    /// <summary>The player learned to take things, by tapping the marker or by taking a bag: the hint turns to the bags.</summary>
    public void TapLearned()
    {
        if (tapLearned)
        {
            return;
        }

        tapLearned = true;
        var bags = MoneyBagsManager.Existing;
        hint?.Show(TutorialTexts.BagsToFind(bags?.bagsToCollect ?? 0, GameState.mode == Mode.ENDLESS), BagsHintSeconds);
    }

    private IEnumerator Walking()
    {
        yield return Utils.GetDelay(StartDelaySeconds);
        if (!tapLearned)
        {
            hint?.Show(TutorialTexts.Move(TutorialKeys.Current));
        }

        while (!HasMoved())
        {
            yield return Utils.GetDelay(MoveCheckSeconds);
        }

        movementCompleted = true;
        Messenger.Post(Messages.MOVEMENT_TUTORIAL_COMPLETED);
        if (!tapLearned)
        {
            hint?.Show(TutorialTexts.Take(TutorialKeys.Current), TapHintSeconds);
        }
    }

    private bool HasMoved()
    {
        if (player == null || !player.IsAlive)
        {
            return false;
        }

        var d = player.position - start;
        return (d.X * d.X) + (d.Z * d.Z) >= moveDistance * moveDistance;
    }

    private void OnFirstBag()
    {
        Messenger.RemoveObserver(Messages.MONEY_BAG_FOUND, OnFirstBag);
        TapLearned();
    }

    private void OnWin()
    {
        Messenger.RemoveObserver(Messages.WIN, OnWin);
        GameState.tutorialFinished = true;
        hint?.Clear();
        Log.Info("Tutorial", "The player escaped: the tutorial is finished.");
    }
}
