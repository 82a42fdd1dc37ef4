using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// On the Krasue in a level: when the player chose the custom monster, the mask in front of the face is
/// switched on and shows the stored picture with the placement last applied in the menu.
/// </summary>
public sealed class CustomKrasueFace : Behaviour
{
    /// <summary>The object that carries the picture; off unless the custom monster is chosen.</summary>
    public GameObject? customMask;

    public Material? mask;

    protected override void Start()
    {
        var custom = GameState.enemy == Enemy.Custom;
        customMask?.SetActive(custom);
        if (!custom || mask is null || CustomKrasuePicture.LoadStored() is not { } picture)
        {
            return;
        }

        mask.mainTexture = picture;
        mask.SetTextureOffset("_MainTex", CustomKrasueSettings.TextureUVConfig.GetOffset());
        mask.SetTextureScale("_MainTex", CustomKrasueSettings.TextureUVConfig.GetScale());
    }
}
