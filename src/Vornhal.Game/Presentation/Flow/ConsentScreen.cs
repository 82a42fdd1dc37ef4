using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// The first scene: on the first launch the photosensitivity warning, then the consent question, then the
/// language; each only while it has not been answered. Then the story on a first run, else the menu.
/// </summary>
public sealed class ConsentScreen : Behaviour
{
    public const string WarningOkId = "AcceptWarning";
    public const string AcceptId = "ConsentAccept";
    public const string DeclineId = "ConsentDecline";
    public const string EnglishId = "LanguageEnglish";
    public const string TurkishId = "LanguageTurkce";

    public GameObject? warningPanel;
    public GameObject? consentPanel;
    public GameObject? languagePanel;
    private bool left;

    public static void Build(Scene _)
    {
        var canvas = FlowLayout.CreateScreen(MyScenes.CONSENT);
        var screen = canvas.gameObject.AddComponent<ConsentScreen>();
        screen.warningPanel = Panel(canvas, "Warning", "WarningTitle", "WarningBody");
        FlowLayout.AddButton(screen.warningPanel.transform, WarningOkId, "WarningContinue", 0, 700, screen.CloseWarning);
        screen.consentPanel = Panel(canvas, "Consent", "ConsentTitle", "ConsentBody");
        FlowLayout.AddButton(screen.consentPanel.transform, AcceptId, "ConsentAccept", -260, 700, () => screen.Answer(true));
        FlowLayout.AddButton(screen.consentPanel.transform, DeclineId, "ConsentDecline", 260, 700, () => screen.Answer(false));
        screen.languagePanel = Panel(canvas, "Language", "LanguageTitle", null);
        FlowLayout.AddButton(screen.languagePanel.transform, EnglishId, "LanguageEnglish", -260, 500, () => screen.Choose(LanguageFile.English));
        FlowLayout.AddButton(screen.languagePanel.transform, TurkishId, "LanguageTurkce", 260, 500, () => screen.Choose(LanguageFile.Turkish));
    }

    protected override void Start()
    {
        var firstLaunch = FirstLaunch.NeedsConsent;
        FirstLaunch.Begin();
        Show(firstLaunch ? warningPanel : null);
        if (!firstLaunch)
        {
            ShowNextOrLeave();
        }
    }

    public void CloseWarning() => ShowNextOrLeave();

    public void Answer(bool given)
    {
        FirstLaunch.RecordConsent(given);
        ShowNextOrLeave();
    }

    public void Choose(string language)
    {
        FirstLaunch.ChooseLanguage(language);
        ShowNextOrLeave();
    }

    private static GameObject Panel(Canvas canvas, string name, string titleTerm, string? bodyTerm)
    {
        var panel = FlowLayout.CreatePanel(canvas, name);
        FlowLayout.AddTitle(panel.transform, titleTerm, 160);
        if (bodyTerm != null)
        {
            FlowLayout.AddBody(panel.transform, "Body", Localization.Get(bodyTerm), 330, 300);
        }

        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private void ShowNextOrLeave()
    {
        var next = FirstLaunch.NeedsConsent ? consentPanel : FirstLaunch.NeedsLanguage ? languagePanel : null;
        Show(next);
        if (next == null && !left)
        {
            left = true;
            FlowLoads.LoadAsync(MyScenes.CONSENT, SceneRouting.AfterConsent());
        }
    }

    private void Show(GameObject? panel)
    {
        warningPanel?.SetActive(panel == warningPanel);
        consentPanel?.SetActive(panel == consentPanel);
        languagePanel?.SetActive(panel == languagePanel);
        if (panel?.GetComponentInChildren<Button>() is { } first)
        {
            FlowFocus.SelectFirstButton(first);
        }
    }
}
