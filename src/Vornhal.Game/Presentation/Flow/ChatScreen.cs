using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Captions;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// A story told as a chat: each message is typed out in its bubble, one after another, then a continue
/// button leads on. Skipping leaves at once. The typed text is rewritten once per new character, not per frame.
/// The bubbles read at the player's subtitle size (the bubble is their backing, solid on the dark screen); a chat too long for the screen
/// slides up as it goes (see <see cref="ChatLayout"/>).
/// </summary>
public sealed class ChatScreen : Behaviour
{
    public const string SkipId = "SkipStory";
    public const string ContinueId = "ContinueStory";
    public const string MessageSoundGroup = "fx";
    public const string MessageSound = "message";
    private const float ContinueY = 960f;

    public string nextScene = string.Empty;
    public readonly List<Text> bubbles = [];
    public readonly List<string> messages = [];
    private readonly List<float> heights = [];
    private float[] tops = [];
    public Button? continueButton;
    private bool leaving;

    /// <summary>Builds the chat of <paramref name="story"/> leading to <paramref name="next"/>.</summary>
    public static Action<Scene> Builder(string sceneName, ChatLine[] story, string next) => _ =>
    {
        var canvas = FlowLayout.CreateScreen(sceneName);
        var screen = canvas.gameObject.AddComponent<ChatScreen>();
        screen.nextScene = next;
        var scale = SubtitleSettings.Scale;
        for (var i = 0; i < story.Length; i++)
        {
            screen.AddBubble(canvas.transform, i, story[i], scale);
        }

        screen.tops = ChatLayout.Tops(screen.heights);

        FlowLayout.AddButton(canvas.transform, SkipId, "ChatSkip", 700, 20, screen.Leave);
        screen.continueButton = FlowLayout.AddButton(canvas.transform, ContinueId, "ChatContinue", 0, ContinueY, screen.Leave);
        screen.continueButton.gameObject.SetActive(false);
    };

    /// <summary>True once every message is typed out.</summary>
    public bool Finished { get; private set; }

    protected override void Start()
    {
        GameSettings.ApplyMusicVolume();
        MenuTheme.Play();

        StartCoroutine(Tell());
    }

    /// <summary>On to the next scene (skip and continue both come here; only the first call counts).</summary>
    public void Leave()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        StopAllCoroutines();
        FlowLoads.LoadAsync(gameObject.Scene.name, nextScene);
    }

    private void AddBubble(Transform parent, int index, ChatLine line, float scale)
    {
        var message = Localization.Get(line.TextTerm);
        var height = ChatLayout.Height(message, scale);
        var band = ChatLayout.SenderBand(scale);
        var bubble = UiFactory.CreateImage(parent, "Bubble" + index, line.FromPlayer ? HudStyle.Iris : HudStyle.Button);
        bubble.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(ChatLayout.Width, height));
        bubble.raycastTarget = false;
        var sender = UiFactory.CreateText(bubble.transform, "Sender", Localization.Get(line.SenderTerm), ChatLayout.SenderSize * scale, TextAlignment.UpperLeft);
        sender.color = HudStyle.DimBone;
        sender.rectTransform.Stretch(ChatLayout.Padding, 6, ChatLayout.Padding, height - band);
        var text = UiFactory.CreateText(bubble.transform, "Message", string.Empty, ChatLayout.MessageSize * scale, TextAlignment.UpperLeft);
        text.color = HudStyle.Bone;
        text.rectTransform.Stretch(ChatLayout.Padding, band, ChatLayout.Padding, 6);
        bubble.gameObject.SetActive(false);
        bubbles.Add(text);
        messages.Add(message);
        heights.Add(height);
        bubblesFromPlayer.Add(line.FromPlayer);
    }

    private readonly List<bool> bubblesFromPlayer = [];

    /// <summary>Brings bubble <paramref name="shown"/> out and slides the chat so it ends above the button.</summary>
    private void ShowUpTo(int shown)
    {
        var slide = ChatLayout.Slide(tops, heights, shown);
        for (var i = 0; i <= shown; i++)
        {
            var top = tops[i] - slide;
            var x = bubblesFromPlayer[i] ? 140f : -140f;
            var bubble = bubbles[i].transform.Parent!.gameObject;
            bubble.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(x, top);
            bubble.SetActive(top >= ChatLayout.Top);
        }
    }

    private IEnumerator Tell()
    {
        for (var i = 0; i < bubbles.Count; i++)
        {
            var bubble = bubbles[i];
            var message = messages[i];
            ShowUpTo(i);
            Engine.Audio.AudioManager.PlaySound(MessageSoundGroup, MessageSound);
            var shown = 0;
            var elapsed = 0f;
            while (shown < message.Length)
            {
                yield return null;
                elapsed += Time.deltaTime;
                var typed = Math.Min(message.Length, (int)(elapsed / FlowPacing.SecondsPerCharacter));
                if (typed != shown)
                {
                    shown = typed;
                    bubble.text = message[..shown];
                }
            }

            yield return Utils.GetDelay(FlowPacing.PauseBetweenMessages);
        }

        Finished = true;
        continueButton?.gameObject.SetActive(true);
        FlowFocus.SelectFirstButton(continueButton);
        if (FlowPacing.GoOnByThemselves)
        {
            yield return Utils.GetDelay(FlowPacing.SelfContinueSeconds);
            Leave();
        }
    }
}
