using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// The first scene. On the first launch: the language first, so what follows reads in it; then the
/// photosensitivity warning, with the "Reduce flashing" switch on it, before anything can flicker; then the
/// consent question. Each step shows only while it is still due. Then the story on a first run, else the
/// menu. A step's panel is built when it shows, in the language chosen by then.
/// </summary>
public sealed class ConsentScreen : Behaviour
{
    public const string WarningOkId = "AcceptWarning";
    public const string ReduceFlashingId = "ReduceFlashing";
    public const string AcceptId = "ConsentAccept";
    public const string DeclineId = "ConsentDecline";
    public const string EnglishId = "LanguageEnglish";
    public const string TurkishId = "LanguageTurkce";

    public GameObject? panel;
    private Canvas? canvas;
    private bool warningDue;
    private bool left;

    /// <summary>The step on screen: "Language", "Warning", "Consent", or null once the screen has left.</summary>
    public string? Step => panel?.name;

    public static void Build(Scene _)
    {
        var canvas = FlowLayout.CreateScreen(MyScenes.CONSENT);
        canvas.gameObject.AddComponent<ConsentScreen>().canvas = canvas;
    }

    protected override void Start()
    {
        warningDue = FirstLaunch.NeedsConsent;
        FirstLaunch.Begin();
        ShowNextOrLeave();
    }

    public void CloseWarning()
    {
        warningDue = false;
        ShowNextOrLeave();
    }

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

    private void ShowNextOrLeave()
    {
        if (panel != null)
        {
            GameObject.Destroy(panel);
            panel = null;
        }

        panel = FirstLaunch.NeedsLanguage ? LanguagePanel()
            : warningDue ? WarningPanel()
            : FirstLaunch.NeedsConsent ? ConsentPanel()
            : null;
        if (panel?.GetComponentInChildren<Button>() is { } first)
        {
            FlowFocus.SelectFirstButton(first);
        }

        if (panel == null && !left)
        {
            left = true;
            FlowLoads.LoadAsync(MyScenes.CONSENT, SceneRouting.AfterConsent());
        }
    }

    private GameObject LanguagePanel()
    {
        var p = Panel("Language", "LanguageTitle", null);
        FlowLayout.AddButton(p, EnglishId, "LanguageEnglish", -260, 500, () => Choose(LanguageFile.English));
        FlowLayout.AddButton(p, TurkishId, "LanguageTurkce", 260, 500, () => Choose(LanguageFile.Turkish));
        return p.gameObject;
    }

    private GameObject WarningPanel()
    {
        var p = Panel("Warning", "WarningTitle", "WarningBody");
        FlowLayout.AddButton(p, WarningOkId, "WarningContinue", 0, 760, CloseWarning);
        var reduce = FlowLayout.AddSwitch(p, ReduceFlashingId, "OptionsReduceFlashing", 650);
        reduce.SetIsOnWithoutNotify(FlashingOption.Reduce);
        reduce.onValueChanged.AddListener(on => FlashingOption.Reduce = on);
        return p.gameObject;
    }

    private GameObject ConsentPanel()
    {
        var p = Panel("Consent", "ConsentTitle", "ConsentBody");
        FlowLayout.AddButton(p, AcceptId, "ConsentAccept", -260, 700, () => Answer(true));
        FlowLayout.AddButton(p, DeclineId, "ConsentDecline", 260, 700, () => Answer(false));
        return p.gameObject;
    }

    private Transform Panel(string name, string titleTerm, string? bodyTerm)
    {
        var p = FlowLayout.CreatePanel(canvas!, name);
        p.gameObject.name = name;
        FlowLayout.AddTitle(p.transform, titleTerm, 160);
        if (bodyTerm != null)
        {
            FlowLayout.AddBody(p.transform, "Body", Localization.Get(bodyTerm), 330, 300);
        }

        return p.transform;
    }
}
