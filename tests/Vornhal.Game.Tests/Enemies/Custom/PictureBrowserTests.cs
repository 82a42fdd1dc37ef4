/*
 * Checks the picture browser against a real temporary folder: what Entries lists and what
 * PickImage hands to its callback. Press finds buttons by id and steps the host before and after,
 * so the window has frames to build its buttons and to act on the click. Each test has its own
 * folder, which Dispose deletes.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Presentation.Windows;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Enemies.Custom;

public sealed class PictureBrowserTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("vornhal-browse").FullName;
    private readonly HeadlessHost host = new(rethrowErrors: true);

    public PictureBrowserTests()
    {
        host.Runtime.Scenes.Register("Menu", _ => { });
        host.Runtime.Scenes.LoadScene("Menu");
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void It_lists_folders_then_pictures_goes_in_and_up_and_answers_once_with_the_chosen_file()
    {
        Directory.CreateDirectory(Path.Combine(root, "holiday"));
        File.WriteAllBytes(Path.Combine(root, "holiday", "me.PNG"), new Picture(8, 8).EncodePng());
        File.WriteAllText(Path.Combine(root, "notes.txt"), "not a picture");
        // One byte is no JPEG, yet the file is listed below, so a listing does not depend on the
        // picture decoding.
        File.WriteAllBytes(Path.Combine(root, "b.jpg"), [1]);
        Assert.Equal([Path.Combine(root, "holiday"), Path.Combine(root, "b.jpg")], PictureBrowserWindow.Entries(root));

        var answers = new List<string?>();
        new PictureBrowserWindow { StartFolder = root }.PickImage(answers.Add);
        Press("Entry.holiday");
        Press(PictureBrowserWindow.UpId);
        Press("Entry.holiday");
        Press("Entry.me.PNG");

        // Comparing the whole list also proves that entering a folder and going up gave no answer.
        Assert.Equal([Path.Combine(root, "holiday", "me.PNG")], answers);
        Assert.Null(GameObject.Find(PictureBrowserWindow.Name));
    }

    [Fact]
    public void Cancel_answers_nothing_chosen_and_a_folder_that_cannot_be_read_lists_nothing()
    {
        Assert.Empty(PictureBrowserWindow.Entries(Path.Combine(root, "missing")));
        var answers = new List<string?>();
        new PictureBrowserWindow { StartFolder = Path.Combine(root, "missing") }.PickImage(answers.Add);
        Press(PictureBrowserWindow.CancelId);
        // Cancel still calls back, once, with null, so the caller learns that the window is done.
        Assert.Equal([null], answers);
    }

    private void Press(string id)
    {
        host.Step();
        var button = SimButtons.Find(id) ?? throw new InvalidOperationException("no button " + id);
        Assert.True(button.Press(), id);
        host.Step();
    }
}
