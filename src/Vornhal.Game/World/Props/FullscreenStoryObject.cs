using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The Mansion's two full-screen finds: the family photograph and the doctor's notes, each shown once, the
/// first time the bag lines reach them. The game pauses under it (without the advertisement's banner) until the
/// player closes it with its button or the pause key (in the sim, after a moment, when the script does not).
/// </summary>
public sealed class FullscreenStoryObject : CustomSingleton<FullscreenStoryObject>
{
    public GameObject? note;
    public GameObject? photo;

    private readonly Action onNotes;
    private readonly Action onPhoto;
    private readonly Action close;

    public FullscreenStoryObject()
    {
        onNotes = OnNotes;
        onPhoto = OnPhoto;
        close = CloseStoryObject;
    }

    /// <summary>The picture showing now, if any.</summary>
    public GameObject? Showing { get; private set; }

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.MANSION_NOTES_FOUND, onNotes);
        Messenger.AddObserver(Messages.MANSION_PHOTO_FOUND, onPhoto);
    }

    protected override void Start()
    {
        note ??= StoryPictureFactory.Notes(close).gameObject;
        photo ??= StoryPictureFactory.Photo(close).gameObject;
        note.SetActive(false);
        photo.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.MANSION_NOTES_FOUND, onNotes);
        Messenger.RemoveObserver(Messages.MANSION_PHOTO_FOUND, onPhoto);
    }

    /// <summary>The close button and the pause key: the game runs on and both pictures go.</summary>
    public void CloseStoryObject()
    {
        if (Showing != null)
        {
            Showing = null;
            PauseManager.Existing?.PauseOff();
        }

        note?.SetActive(false);
        photo?.SetActive(false);
    }

    /// <summary>In the sim a picture that nobody closes goes after a moment of real time, as the story's chats do.</summary>
    private IEnumerator GoOnByItself(GameObject picture)
    {
        yield return Utils.WaitForRealSeconds(FlowPacing.SelfContinueSeconds);
        if (Showing == picture)
        {
            CloseStoryObject();
        }
    }

    private void OnNotes()
    {
        Messenger.RemoveObserver(Messages.MANSION_NOTES_FOUND, onNotes);
        Show(note);
    }

    private void OnPhoto()
    {
        Messenger.RemoveObserver(Messages.MANSION_PHOTO_FOUND, onPhoto);
        Show(photo);
    }

    private void Show(GameObject? picture)
    {
        if (picture == null)
        {
            return;
        }

        // One at a time: a second find while one shows replaces it under the same pause.
        Showing?.SetActive(false);
        if (Showing == null)
        {
            PauseManager.Instance?.PauseOn(false, close);
        }

        Showing = picture;
        picture.SetActive(true);
        if (FlowPacing.GoOnByThemselves)
        {
            StartCoroutine(GoOnByItself(picture));
        }

        if (picture.GetComponent<Canvas>() is { } canvas)
        {
            MenuFocus.SelectFirstButton(canvas);
        }
    }
}
