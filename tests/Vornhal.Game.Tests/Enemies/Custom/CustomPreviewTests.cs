using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models.Krasue;
using Vornhal.Game.Enemies.Custom;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Tests.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Enemies.Custom;

/// <summary>The custom screen's live head in the built menu: what it draws, what it wears, and when it draws at all.</summary>
public sealed class CustomPreviewTests : IDisposable
{
    private readonly MenuFixture menu = new();

    public void Dispose()
    {
        menu.Dispose();
        CustomKrasueSettings.Reset();
    }

    [Fact]
    public void The_open_screen_films_her_head_wearing_the_placed_face_and_a_closed_one_films_nothing()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Custom");
        var face = CustomKrasue.Instance!;
        var preview = face.customKrasuePreview!;
        var camera = preview.previewCamera!;

        Assert.True(camera.IsLive);
        Assert.Same(camera.targetTexture, preview.view!.texture);
        // Drawn at the panel's own size on the screen: 560 of 1920 reference units in a 1920-wide window.
        Assert.Equal((560, 560), (camera.targetTexture!.width, camera.targetTexture.height));
        Assert.Same(face.maskMaterial, preview.mask!.GetComponent<MeshRenderer>()!.sharedMaterial);
        var seen = camera.WorldToViewportPoint(preview.mask.transform.position);
        Assert.InRange(seen.X, 0.3f, 0.7f);
        Assert.InRange(seen.Y, 0.3f, 0.8f);
        Assert.True(seen.Z > 0, "the mask is behind the preview's camera");
        // The mask faces the camera, not away from it: the quad's front looks along its -Z.
        Assert.True(Vector3.Dot(-preview.mask.transform.forward, camera.transform.position - preview.mask.transform.position) > 0);

        // A drag across the head and a wheel turn over it reach the worn material on the next frame.
        var centre = preview.view.rectTransform.screenRect.Center;
        menu.Hands.MoveMouse(centre).Hold(MouseButton.Left);
        menu.Host.Step();
        menu.Hands.MoveMouse(centre + new Vector2(-150, 0));
        menu.Host.Step();
        menu.Hands.Release(MouseButton.Left).Scroll(3);
        menu.Host.Step(2);
        Assert.NotEqual(Vector2.Zero, face.maskMaterial.mainTextureOffset);
        Assert.True(face.maskMaterial.mainTextureScale.X < 1f, $"the wheel did not zoom in: {face.maskMaterial.mainTextureScale}");
        Assert.Equal(CustomKrasueSettings.TextureUVConfig.GetOffset(), face.maskMaterial.mainTextureOffset);

        // Her jaw stays at rest while she sways: the picture has no mouth that opens.
        var jaw = FindChild(preview.stage!.transform, "JawBone")!;
        menu.Host.StepSeconds(2f);
        Assert.True(Quaternion.Dot(jaw.localRotation, KrasueModel.JawRest) > 0.9999f);

        menu.Click(CustomKrasueWindowFactory.CloseId);
        Assert.False(camera.IsLive);
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Custom");
        Assert.True(camera.IsLive);
        Assert.Same(camera, preview.previewCamera);
    }

    private static Transform? FindChild(Transform t, string name)
    {
        if (t.gameObject.name == name)
        {
            return t;
        }

        for (var i = 0; i < t.childCount; i++)
        {
            if (FindChild(t.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
