using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The flashlight and its two buttons: every level starts with the light off and the "on" button showing;
/// each button swaps the light and which button shows. Not remembered between levels.
/// </summary>
// The level data and the buttons know the flashlight by this lower-case name, so it stays.
#pragma warning disable CS8981
public sealed class fenerkontrol : Behaviour
#pragma warning restore CS8981
{
    public GameObject? fener;
    public GameObject? feneracbuton;
    public GameObject? fenerkapabuton;

    public bool IsOn => fener != null && fener.activeSelf;

    /// <summary>Turns the flashlight on.</summary>
    public void fenerac() => Set(true);

    /// <summary>Turns the flashlight off.</summary>
    public void fenerkapa() => Set(false);

    public void Toggle() => Set(!IsOn);

    protected override void Start() => Set(false);

    private void Set(bool on)
    {
        fener?.SetActive(on);
        feneracbuton?.SetActive(!on);
        fenerkapabuton?.SetActive(on);
    }
}
