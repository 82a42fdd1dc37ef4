using System.Globalization;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.MoneyBags;

/// <summary>
/// The run's objective: spreads the bags over the floors by the level's quotas, counts the ones taken,
/// wakes the monster at the third and opens the way out once enough are taken (never in endless mode).
/// </summary>
public sealed class MoneyBagsManager : CustomSingleton<MoneyBagsManager>
{
    public const string BagTag = "MoneyBag";
    public const string SchoolScene = "School";
    public const int SchoolBagsToCollect = 20;
    public const int BagsThatWakeTheMonster = 3;

    public int bagsToCollect;
    public int bagsCollected;
    public bool canEscape;
    public int[] bagsToActivate = [0, 0, 0];

    // Kept with the level's data; the placement reads the tagged places instead.
    public List<GameObject> moneyBags = [];
    public bool firstTime = true;
    public List<GameObject> mansionBags = [];
    public List<GameObject> hospitalBags = [];

    public bool CanEscape() => canEscape;

    protected override void Start()
    {
        GameState.bagsCollected = 0;
        Messenger.AddObserver(Messages.MONEY_BAG_FOUND, OnBagFound);
        if (gameObject.Scene.name == SchoolScene)
        {
            bagsToCollect = SchoolBagsToCollect;
            GameState.level = Level.School;
        }
        else
        {
            var config = LevelConfig.Current;
            bagsToCollect = config.GetBagsToCollect();
            bagsToActivate = config.GetBagsToActivate();
            PlaceBags();
        }

        HowManyBagsLeft();
    }

    /// <summary>Keeps each floor's quota of bags at random places among the tagged ones; the rest go.</summary>
    public void PlaceBags()
    {
        var places = new List<GameObject>(GameObject.FindGameObjectsWithTag(BagTag));
        Utils.Shuffle(places);
        var floors = FloorManager.Instance;
        var total = bagsToActivate[0] + bagsToActivate[1] + bagsToActivate[2];
        Span<int> perFloor = stackalloc int[3];
        var kept = 0;
        foreach (var place in places)
        {
            var floor = floors?.GetFloor(place.transform.position) ?? 0;
            if (kept < total && perFloor[floor] < bagsToActivate[floor])
            {
                perFloor[floor]++;
                kept++;
            }
            else
            {
                place.SetActive(false);
            }
        }

        moneyBags = places;
    }

    /// <summary>Posts the objective line: the count, and the target outside endless mode.</summary>
    public void HowManyBagsLeft()
    {
        var count = bagsCollected.ToString(CultureInfo.InvariantCulture);
        string line;
        if (GameState.mode == Mode.ENDLESS)
        {
            line = Localization.Get("CollectedBags") + " " + count;
        }
        else
        {
            var term = GameState.mode == Mode.HALLOWEEN ? "CollectedTreats" : "CollectedBags";
            line = Localization.Get(term) + " " + count + "/" + bagsToCollect.ToString(CultureInfo.InvariantCulture);
        }

        Messenger.Post(Messages.OBJECTIVE, line);
    }

    private void OnBagFound()
    {
        bagsCollected++;
        GameState.bagsCollected++;
        GameAnalytics.Send("Bag collected");
        AudioManager.PlaySound("fx", "takeIt");
        if (GameState.mode != Mode.ENDLESS)
        {
            if (bagsCollected == BagsThatWakeTheMonster)
            {
                Messenger.Post(Messages.MONSTER_ACTIVATED);
            }

            if (bagsCollected == bagsToCollect)
            {
                GameAnalytics.Send("All bags collected");
            }

            if (bagsCollected >= bagsToCollect)
            {
                canEscape = true;
                Messenger.Post(Messages.OBJECTIVE, Localization.Get("FindTheExitAndEscape"));
                return;
            }
        }

        HowManyBagsLeft();
    }
}
