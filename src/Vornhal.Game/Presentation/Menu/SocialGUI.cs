using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression.Games;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The games-service part of the social window: the opt-in button while the player is out, the opt-out
/// button while in, and the service's buttons usable only while signed in (otherwise a line says what is needed).
/// </summary>
public sealed class SocialGUI : Behaviour
{
    public Button? optInButton;
    public Button? optOutButton;
    public Button[] serviceButtons = [];
    public Text? status;

    private bool optedIn;
    private bool connected;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.SOCIAL_CONNECTION_STATUS, OnConnectionStatus);
        Messenger.AddObserver(Messages.SOCIAL_OPT_IN, OnOptIn);
        optedIn = Social.IsOptedIn;
        connected = PlatformServices.Games.IsSignedIn;
        Refresh();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.SOCIAL_CONNECTION_STATUS, OnConnectionStatus);
        Messenger.RemoveObserver(Messages.SOCIAL_OPT_IN, OnOptIn);
    }

    /// <summary>The opt-in and opt-out buttons' action.</summary>
    public static void OptIn(bool status) => Messenger.Post(Messages.SOCIAL_OPT_IN, status);

    private void OnConnectionStatus(bool isConnected)
    {
        connected = isConnected;
        Refresh();
    }

    private void OnOptIn(bool status)
    {
        optedIn = status;
        Refresh();
    }

    private void Refresh()
    {
        optInButton?.gameObject.SetActive(!optedIn);
        optOutButton?.gameObject.SetActive(optedIn);
        foreach (var button in serviceButtons)
        {
            button.interactable = connected;
            if (button.GetComponentInChildren<Text>() is { } label)
            {
                label.color = connected ? HudStyle.Bone : HudStyle.DimBone * new System.Numerics.Vector4(1, 1, 1, 0.6f);
            }
        }

        if (status != null)
        {
            status.text = Localization.Get(connected ? "SocialConnected" : "GooglePlayServicesAndInternetRequired");
        }
    }
}
