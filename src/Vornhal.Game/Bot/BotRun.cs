/*
 * Plays a level by letting the bot act and then stepping the host, frame after frame, until one of
 * the endings applies. Run sets up the shared switches, loads the scene, hands over to Play, and
 * afterwards gathers the figures whatever the ending was. Meanwhile the message bus calls back
 * through the tap, which counts deaths and revives and notes the win; Play reads those fields to
 * choose the outcome. Counters, visited rooms and monster states are not reset, so an instance
 * serves one run, with a clock that starts at zero.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Messaging;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Simulation;

namespace Vornhal.Game.Bot;

/// <summary>
/// Runs one level with the bot as its player, headless on the fake clock, and keeps the score: it ends at the
/// win, at a death the bot does not come back from, at the time limit, or when nothing new has happened for
/// <see cref="StuckSeconds"/> (no new room, no bag, no furniture opened or shut, no change in a monster's state).
/// </summary>
public sealed class BotRun : IBusTap
{
    /// <summary>
    /// Game seconds on the unscaled clock, so the speed of the machine does not matter.
    /// </summary>
    public const float StuckSeconds = 120f;
    private const float AfterWinSeconds = 1f;
    /// <summary>
    /// Game seconds between two progress checks. Progressed searches the scene's objects, so it
    /// does not run on every frame.
    /// </summary>
    private const float CheckEvery = 1f;

    private readonly HeadlessHost host;
    private readonly BotChoices choices;
    private readonly int seed;
    private readonly float seconds;
    private readonly MemoryLogSink log;
    private readonly BotHands hands;
    private readonly HashSet<int> rooms = [];
    private readonly Dictionary<string, string> monsterStates = [];
    private int deaths;
    /// <summary>
    /// No real count is -1, so the first check always finds a difference and counts as progress.
    /// </summary>
    private int openFurniture = -1;
    private int revives;
    /// <summary>
    /// Unscaled clock time of the first win, null until then. Once set, it rules out the died and
    /// stuck endings.
    /// </summary>
    private double? wonAt;
    private double? escape;

    public BotRun(HeadlessHost host, ScriptedInput input, BotChoices choices, int seed, float seconds, MemoryLogSink log)
    {
        this.host = host;
        this.choices = choices;
        this.seed = seed;
        this.seconds = seconds;
        this.log = log;
        hands = new BotHands(input);
    }

    /// <summary>
    /// The four overloads differ only in the argument, which is dropped: the score needs just the
    /// message's id.
    /// </summary>
    void IBusTap.Posted(int id) => Posted((Messages)id);

    void IBusTap.Posted(int id, bool argument) => Posted((Messages)id);

    void IBusTap.Posted(int id, int argument) => Posted((Messages)id);

    void IBusTap.Posted(int id, string argument) => Posted((Messages)id);

    private void Posted(Messages message)
    {
        switch (message)
        {
            case Messages.DEATH:
                deaths++;
                break;
            case Messages.REVIVE:
                revives++;
                break;
            case Messages.WIN:
                // Only the first win counts; a repeated message must not push back the end of the
                // run or change the escape time.
                wonAt ??= host.Runtime.Clock.UnscaledTime;
                escape ??= GameState.levelTime;
                break;
        }
    }

    /// <summary>Loads <paramref name="scene"/> (the level) and plays it to its end.</summary>
    public BotRunResult Run(string scene)
    {
        // The outcome starts as error, so each way out of Play has to set its own. BagsNeeded
        // starts from the difficulty and is replaced in Play once the level's own target is known.
        var result = new BotRunResult
        {
            Seed = seed,
            Level = choices.Level.ToString(),
            Enemy = choices.Enemy.ToString(),
            Mode = choices.Mode.ToString(),
            Difficulty = choices.Difficulty.ToString(),
            BagsNeeded = GameConfig.GetBagsToCollect(choices.Difficulty),
        };
        // This switch is static and outlives the run, so its old value is kept and put back in the
        // finally block.
        var paced = FlowPacing.GoOnByThemselves;
        FlowPacing.GoOnByThemselves = true;
        // Set before the scene loads, so messages posted during loading are counted as well.
        host.Runtime.Bus.Tap = this;
        var player = new BotPlayer(hands, seed, scene);
        try
        {
            host.Runtime.Scenes.LoadScene(scene);
            Play(player, scene, result);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // An exception becomes an error result, so the caller still gets the figures gathered
            // up to then. Running out of memory is let through, though the finally block still
            // runs.
            result.Outcome = BotRunResult.Error;
            result.Why = $"{e.GetType().Name}: {e.Message}";
            result.Errors.Add($"Bot: {e}");
        }
        finally
        {
            FlowPacing.GoOnByThemselves = paced;
            host.Runtime.Bus.Tap = null;
            hands.LetGoOfEverything();
        }

        var clock = host.Runtime.Clock;
        result.GameSeconds = Math.Round(clock.UnscaledTime, 2);
        result.EscapeSeconds = escape is { } t ? Math.Round(t, 2) : null;
        result.Bags = GameState.bagsCollected;
        // The manager may be gone by now, for instance when the level's scene has been left; then
        // the last value Play noted stands.
        result.Eyes = EyesManager.Existing?.eyesCollected ?? result.Eyes;
        result.EyesUsed = player.EyesUsed;
        result.Meat = player.MeatThrown;
        result.Deaths = deaths;
        result.Revives = revives;
        result.ReviveAnswers = player.ReviveAnswers;
        result.RoomsVisited = rooms.Count;
        // Takes in the whole log, so the sink should hold this run's lines only. An exception
        // caught above comes before them in the list.
        foreach (var e in log.Entries)
        {
            if (e.Level >= LogLevel.Error)
            {
                result.Errors.Insert(result.Errors.Count, $"{e.Category}: {e.Message}");
            }
        }

        return result;
    }

    /// <summary>
    /// Returns only with an outcome set. The endings are tested in a fixed order, and the first
    /// that applies wins: time limit, win, death, quit, stuck.
    /// </summary>
    private void Play(BotPlayer player, string scene, BotRunResult result)
    {
        var clock = host.Runtime.Clock;
        var lastProgress = 0.0;
        var nextCheck = 0.0;
        var bagCount = -1;
        while (true)
        {
            var now = clock.UnscaledTime;
            if (now >= seconds)
            {
                result.Outcome = BotRunResult.GaveUp;
                result.Why = $"the {seconds:0} s limit ran out";
                return;
            }

            // The game runs on for a moment after the win: won at 312.4, the run ends on the first
            // frame at or after 313.4.
            if (wonAt is { } won && now - won >= AfterWinSeconds)
            {
                result.Outcome = BotRunResult.Won;
                result.Why = "escaped through the exit";
                return;
            }

            var active = host.Runtime.Scenes.ActiveScene;
            // A death alone does not end the run, since a revive may follow; it ends when another
            // loaded scene has taken the level's place. The death count keeps a scene change
            // without a death from being taken for one.
            if (wonAt == null && active.isLoaded && active.name != scene && deaths > 0 && now > 1.0)
            {
                result.Outcome = BotRunResult.Died;
                result.Why = revives >= deaths ? "killed again after the revive" : "killed, and no revive";
                return;
            }

            if (host.Runtime.IsQuitting)
            {
                result.Outcome = BotRunResult.Error;
                result.Why = $"the game quit: {host.Runtime.QuitReason}";
                return;
            }

            if (now >= nextCheck)
            {
                nextCheck = now + CheckEvery;
                if (Progressed(player, ref bagCount))
                {
                    lastProgress = now;
                }
                else if (now - lastProgress > StuckSeconds && wonAt == null)
                {
                    result.Outcome = BotRunResult.Stuck;
                    var feet = player.Feet;
                    result.Why = $"nothing new for {StuckSeconds:0} s";
                    result.StuckAt = $"({feet.X:0.0}, {feet.Y:0.0}, {feet.Z:0.0}) in room {player.Room}, {player.Doing}";
                    return;
                }

                // Noted at each check because the manager may not be there when the run ends.
                result.Eyes = EyesManager.Existing?.eyesCollected ?? result.Eyes;
                if (World.MoneyBags.MoneyBagsManager.Existing is { bagsToCollect: > 0 } bags)
                {
                    // The HUD's target: the School asks its own number whatever the difficulty.
                    result.BagsNeeded = bags.bagsToCollect;
                }
            }

            // The bot acts before the step, so its input is in place when the frame runs. With a
            // delta of 0 the host's frame step is passed instead, so the bot still sees time go
            // by.
            player.Frame((float)Engine.Timing.Time.time, Engine.Timing.Time.deltaTime > 0 ? Engine.Timing.Time.deltaTime : host.FrameStep);
            host.Step();
        }
    }

    /// <summary>A new room, a bag more or fewer, a piece of furniture opened or shut, or a monster's state changed since the last check.</summary>
    private bool Progressed(BotPlayer player, ref int bags)
    {
        // All four checks run, with no early return, because each also stores the new baseline. A
        // skipped one would report its old change at the next check and put off the stuck ending.
        var moved = false;
        var open = 0;
        foreach (var f in GameObject.FindObjectsOfType<World.Doors.Furniture>())
        {
            open += f.isOpen ? 1 : 0;
        }

        if (open != openFurniture)
        {
            openFurniture = open;
            moved = true;
        }

        // Add returns false for a room already visited, so walking between known rooms is not
        // progress. A negative room number is left out, which also keeps it out of RoomsVisited.
        if (player.Room >= 0 && rooms.Add(player.Room))
        {
            moved = true;
        }

        if (GameState.bagsCollected != bags)
        {
            bags = GameState.bagsCollected;
            moved = true;
        }

        foreach (var enemy in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            var state = SimEnemyState.Of(enemy);
            // A monster seen for the first time counts as a change, like one whose state differs
            // from the last check.
            if (!monsterStates.TryGetValue(enemy.name, out var was) || was != state)
            {
                monsterStates[enemy.name] = state;
                moved = true;
            }
        }

        return moved;
    }
}
