/*
 * Checks the painted pictures as pixels and as what the menu and results scenes show. The pixel
 * tests paint by name through one switch and measure brightness with the luma helpers, which read
 * four bytes per pixel. The results tests set the static GameState, open a scene through a fixture
 * and compare sprites by reference with the shared ones. A picture that was never painted shows up
 * there as a null sprite.
 */
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Menu;
using Vornhal.Game.Tests.Results;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.Art;

public sealed class PictureTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each name has to fit two switches: Paint, which picks the painter, and the one in the test
    /// that picks the expected size.
    /// </summary>
    public static TheoryData<string> Pictures => ["backdrop", "hospital", "school", "card mansion", "card hospital", "card school", "Krasue", "Charlie", "Dog"];

    /// <summary>
    /// The list pattern cuts off the prefix, so "card hospital" looks up the building "hospital".
    /// The last arm takes any name not matched above and paints the dog, so a new name needs an arm
    /// of its own.
    /// </summary>
    private static Sprite Paint(string name) => name switch
    {
        "backdrop" => MenuBackdrop.Paint(),
        "hospital" => NightPicture.Paint(NightBuilding.Hospital),
        "school" => NightPicture.Paint(NightBuilding.School),
        ['c', 'a', 'r', 'd', ' ', .. var building] => BuildingPictures.PaintCard(BuildingPictures.Building(building)!),
        "Krasue" => MonsterPortraits.Paint(name, KrasuePortrait.Paint),
        "Charlie" => MonsterPortraits.Paint(name, CharliePortrait.Paint),
        _ => MonsterPortraits.Paint(name, DogPortrait.Paint),
    };

    /// <summary>Right size, the same bytes every time, opaque, and a real picture: dark shadows and some bright parts.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_has_its_size_paints_the_same_twice_and_has_contrast(string name)
    {
        var first = Paint(name);
        var again = Paint(name);

        var (width, height) = name switch
        {
            "backdrop" or "hospital" or "school" => (MenuBackdrop.Width, MenuBackdrop.Height),
            ['c', 'a', 'r', 'd', ..] => (BuildingPictures.CardWidth, BuildingPictures.CardHeight),
            _ => (MonsterPortraits.Width, MonsterPortraits.Height),
        };
        Assert.Equal((width, height), (first.Width, first.Height));
        Assert.Equal(first.Pixels, again.Pixels);
        var luma = Luma(first);
        Array.Sort(luma);
        // Percentiles instead of the extremes, so a few stray pixels cannot decide the result.
        // With 10,000 sorted values the dark one is at index 100 and the bright one at 10,000 - 50
        // - 1 = 9,949.
        var dark = luma[luma.Length / 100];
        var bright = luma[luma.Length - (luma.Length / 200) - 1];
        output.WriteLine($"{name}: 1st percentile {dark:F3}, 99.5th {bright:F3}");
        Assert.True(dark < 0.03f, $"{name} has no deep shadows ({dark:F3})");
        Assert.True(bright - dark > 0.15f, $"{name} is flat ({dark:F3}..{bright:F3})");
        // Alpha is the fourth byte of each pixel, so the walk starts at 3 and goes in fours.
        for (var i = 3; i < first.Pixels.Length; i += 4)
        {
            Assert.Equal(255, first.Pixels[i]);
        }
    }

    /// <summary>The title and buttons sit on the left third: the picture must be darker there than around the house.</summary>
    [Fact]
    public void The_backdrop_is_darker_where_the_menu_sits()
    {
        var sprite = MenuBackdrop.Sprite;
        // The end column is left out of each range. At a width of 1200 these are columns 0 to 399
        // and 600 to 999.
        var left = MeanLuma(sprite, 0, sprite.Width / 3);
        var middle = MeanLuma(sprite, sprite.Width / 2, sprite.Width * 5 / 6);
        output.WriteLine($"left third {left:F3}, around the house {middle:F3}");
        // The limit is relative: a mean of 0.20 around the house asks for less than 0.12 on the
        // left.
        Assert.True(left < middle * 0.6f, $"left {left:F3} against {middle:F3}");
    }

    [Fact]
    public void The_menu_shows_the_painted_backdrop()
    {
        using var menu = new MenuFixture();

        var backdrop = menu.Host.Runtime.Scenes.ActiveScene.Find("Backdrop")!.GetComponent<Image>()!;

        // By reference, so the scene has to use the shared sprite and not paint an equal copy.
        Assert.Same(MenuBackdrop.Sprite, backdrop.sprite);
    }

    [Theory]
    [InlineData("Win", Enemy.Krasue, "EnemyKrasue")]
    [InlineData("Win", Enemy.Charlie, "EnemyCharlie")]
    [InlineData("Win", Enemy.Dog, "EnemyDog")]
    [InlineData("Over", Enemy.Custom, "EnemyKrasue")]
    [InlineData("Over", Enemy.Dog, "EnemyDog")]
    public void The_results_show_the_runs_monster_and_paint_no_other(string scene, Enemy enemy, string shown)
    {
        using var run = new ResultsFixture();
        // Set before the scene is opened, so the run's enemy and outcome are in place when it
        // loads.
        GameState.enemy = enemy;
        GameState.levelWon = scene == "Win";

        run.Open(scene);

        // A custom enemy has no portrait object of its own and is expected to show the Krasue's.
        var expected = enemy switch { Enemy.Krasue or Enemy.Custom => MonsterPortraits.Krasue, Enemy.Charlie => MonsterPortraits.Charlie, _ => MonsterPortraits.Dog };
        // Hidden portraits must be found too, since half of the test is about those that stay
        // inactive.
        var portraits = run.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<PaintedOnShow>(includeInactive: true).Where(p => p.gameObject.name.StartsWith("Enemy", StringComparison.Ordinal)).ToList();
        Assert.Equal(["EnemyCharlie", "EnemyDog", "EnemyKrasue"], portraits.Select(p => p.gameObject.name).Order(StringComparer.Ordinal));
        foreach (var portrait in portraits)
        {
            var isShown = portrait.gameObject.name == shown;
            Assert.Equal(isShown, portrait.gameObject.activeInHierarchy);
            // For a hidden portrait the expected value is null, which passes only while its image
            // has no sprite. That is how the test knows no other was painted.
            Assert.Same(isShown ? expected : null, portrait.GetComponent<Image>()!.sprite);
        }
    }

    /// <summary>Behind the results: the building's own night picture, dimmed, and no other building painted for nothing.</summary>
    [Theory]
    [InlineData(Level.Mansion, "MansionBackground")]
    [InlineData(Level.Hospital, "HospitalBackground")]
    [InlineData(Level.School, "SchoolBackground")]
    [InlineData(Level.Metro, "HospitalBackground")]
    public void The_win_shows_its_buildings_own_picture_and_paints_no_other(Level level, string shown)
    {
        using var run = new ResultsFixture();
        GameState.level = level;
        GameState.levelWon = true;

        run.Open("Win");

        var backgrounds = run.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<PaintedOnShow>(includeInactive: true).Where(p => p.gameObject.name.EndsWith("Background", StringComparison.Ordinal)).ToList();
        // Three backgrounds serve four levels: Metro is expected to show the hospital's.
        Assert.Equal(3, backgrounds.Count);
        foreach (var background in backgrounds.Select(b => b.gameObject))
        {
            var name = background.name;
            // Worked out for each object, not for the level: the shared backdrop for the shown
            // one, null for the two hidden ones. For Metro the shown name is "HospitalBackground",
            // so the hospital's backdrop is expected.
            var picture = name == shown ? BuildingPictures.Backdrop(name == "HospitalBackground" ? BuildingPictures.Hospital : name == "SchoolBackground" ? BuildingPictures.School : BuildingPictures.Mansion) : null;
            Assert.Equal(name == shown, background.activeInHierarchy);
            Assert.Same(picture, background.GetComponent<Image>()!.sprite);
        }
    }

    /// <summary>
    /// Gives one brightness from 0 to 1 per pixel, row by row, and ignores alpha. The weights add
    /// up to 1, so a white pixel gives (76.5 + 150.45 + 28.05) / 255 = 1.
    /// </summary>
    private static float[] Luma(Sprite s)
    {
        var luma = new float[s.Width * s.Height];
        for (var i = 0; i < luma.Length; i++)
        {
            luma[i] = ((s.Pixels[i * 4] * 0.3f) + (s.Pixels[(i * 4) + 1] * 0.59f) + (s.Pixels[(i * 4) + 2] * 0.11f)) / 255f;
        }

        return luma;
    }

    /// <summary>
    /// Averages a strip over the full height, from fromColumn up to but not including toColumn. The
    /// strip needs at least one column, or the division is 0 by 0 and gives NaN.
    /// </summary>
    private static float MeanLuma(Sprite s, int fromColumn, int toColumn)
    {
        var luma = Luma(s);
        // A double, so that adding up many small values does not lose precision.
        double sum = 0;
        for (var y = 0; y < s.Height; y++)
        {
            for (var x = fromColumn; x < toColumn; x++)
            {
                sum += luma[(y * s.Width) + x];
            }
        }

        return (float)(sum / ((toColumn - fromColumn) * s.Height));
    }
}
