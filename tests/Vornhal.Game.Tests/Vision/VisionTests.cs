/*
 * Tests spending an eye to look through the monster's camera. The constructor places the player 12
 * m along x, gives the run two eyes and records vision messages in the same list as the fixture's
 * other posts, so their order can be compared. Tests call EnemyVision, step the host and check the
 * eyes left, the cameras and that list. Feedback texts go to a separate list.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Enemies.Vision;
using Vornhal.Game.Tests.Enemies;
using Xunit;
using State = Vornhal.Game.Enemies.KrasueManager.State;

namespace Vornhal.Game.Tests.Vision;

public sealed class VisionTests : IDisposable
{
    private readonly KrasueFixture f;
    private readonly EyesManager eyes;
    private readonly Vornhal.Game.Enemies.Vision.Vision vision;
    private readonly List<string> said = [];

    public VisionTests()
    {
        f = new KrasueFixture(playerX: 12f);
        // Texts come back as their term names, so a test can expect "SandboxEye" whatever the
        // translations say.
        Localization.SetLanguage(LanguageFile.Keys);
        eyes = new GameObject("Run").AddComponent<EyesManager>();
        eyes.eyesAvailable = 2;
        vision = new GameObject("HUD").AddComponent<Vornhal.Game.Enemies.Vision.Vision>();
        vision.cancelButton = new GameObject("Cancel");
        Messenger.AddObserver(Messages.GHOST_VISION, (bool on) => f.Posts.Add(on ? "VISION ON" : "VISION OFF"));
        Messenger.AddObserver(Messages.FEEDBACK_LABEL, (string text) => said.Add(text));
        // One frame lets the new components start before a test calls them.
        f.Host.Step();
    }

    public void Dispose()
    {
        f.Dispose();
        Localization.SetLanguage(LanguageFile.English);
    }

    private Engine.Rendering.Camera EyeCamera => f.Krasue.EnemyCamera!;

    [Fact]
    public void Spending_an_eye_shows_four_seconds_through_the_monsters_eyes_and_wakes_it()
    {
        Assert.Equal(State.Inactive, f.Krasue.state);
        vision.EnemyVision();
        f.Host.Step();

        // The order matters: the monster wakes first, then the vision begins, then the player
        // loses control.
        Assert.Equal(["MONSTER_ACTIVATED", "VISION ON", "INPUT_OFF"], f.Posts);
        Assert.Equal(1, eyes.eyesAvailable);
        Assert.True(vision.isVisionActive && vision.cancelButton!.activeSelf);
        Assert.True(EyeCamera.enabled);
        Assert.False(f.PlayerCamera.enabled);
        Assert.NotEqual(State.Inactive, f.Krasue.state);

        // 3.9 s and then 4.1 s bracket the four seconds of the vision.
        f.Host.StepSeconds(3.9f);
        Assert.True(vision.isVisionActive);
        f.Host.StepSeconds(0.2f);

        Assert.Equal(["VISION OFF", "INPUT_ON"], f.Posts[^2..]);
        Assert.False(vision.isVisionActive || vision.cancelButton!.activeSelf);
        Assert.False(EyeCamera.enabled);
        Assert.True(f.PlayerCamera.enabled);
    }

    public enum Refusal { Sandbox, Paused, AlreadyOn, Metro }

    [Theory]
    [InlineData(Refusal.Sandbox)]
    [InlineData(Refusal.Paused)]
    [InlineData(Refusal.AlreadyOn)]
    [InlineData(Refusal.Metro)]
    public void Nothing_is_spent_when_the_vision_may_not_start(Refusal why)
    {
        // AlreadyOn runs a real vision, which takes one of the two eyes and posts VISION ON. The
        // counts below are therefore taken after this switch, or that first vision would look like
        // the refused one.
        switch (why)
        {
            case Refusal.Sandbox: GameState.enemy = Enemy.Sandbox; break;
            case Refusal.Paused: Messenger.Post(Messages.PAUSE, true); break;
            case Refusal.AlreadyOn: vision.EnemyVision(); break;
            case Refusal.Metro: GameState.level = Level.Metro; break;
        }

        var before = eyes.eyesAvailable;
        var visions = f.Posts.Count(p => p == "VISION ON");
        vision.EnemyVision();
        f.Host.Step();

        Assert.Equal(before, eyes.eyesAvailable);
        Assert.Equal(visions, f.Posts.Count(p => p == "VISION ON"));
        // Only the sandbox tells the player why; the other refusals are silent.
        Assert.Equal(why == Refusal.Sandbox ? ["SandboxEye"] : [], said);
    }

    [Fact]
    public void With_no_eyes_the_window_offering_more_opens_instead()
    {
        eyes.eyesAvailable = 0;
        // Nothing hands this window to the vision, so it has to be in the scene before the call.
        var window = new GameObject("MoreEyes").AddComponent<MoreEyesWindow>();
        vision.EnemyVision();
        f.Host.Step();

        Assert.Equal(1, window.Opened);
        Assert.DoesNotContain("VISION ON", f.Posts);
        Assert.Equal(0, eyes.eyesAvailable);
    }

    [Fact]
    public void Death_during_a_vision_ends_it_at_once_and_input_stays_off()
    {
        vision.EnemyVision(); // wakes the monster, which sees the player 12 m down the hall
        Assert.True(f.RunUntil(State.Chasing, 1f));
        var head = f.Krasue.raycastOrigin!.position;
        // Sets the player 0.8 m from the monster's head, so the catch comes well before the four
        // seconds are over and cuts the vision short.
        f.MovePlayer(head.X + 0.8f, head.Z);
        Assert.True(f.Host.StepUntil(() => f.Posts.Contains("DEATH"), 2f));

        var death = f.Posts.IndexOf("DEATH");
        // Ending the vision gives input back, so the INPUT_OFF for the death has to come after
        // that INPUT_ON; the other way round a dead player could still move.
        Assert.Equal(["VISION OFF", "INPUT_ON", "INPUT_OFF"], f.Posts[(death + 1)..(death + 4)]);
        Assert.False(vision.isVisionActive);
        Assert.Equal("INPUT_OFF", f.Posts.Last(p => p.StartsWith("INPUT", StringComparison.Ordinal)));

        f.Host.StepSeconds(5f); // the cut-off routine never ends the vision a second time
        Assert.Equal(1, f.Posts.Count(p => p == "VISION OFF"));
    }

    /// <summary>
    /// Stands in for the real window and only counts how often it is opened.
    /// </summary>
    private sealed class MoreEyesWindow : Behaviour, IMoreEyesWindow
    {
        public int Opened { get; private set; }

        public void OpenWindow() => Opened++;
    }
}
