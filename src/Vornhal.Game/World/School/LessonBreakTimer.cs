using System.Collections;
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.School;

/// <summary>
/// A clock of the School: after every bell it says, once a second, what is running and how many seconds are left
/// ("Lesson: 42", "Break: 7"), never below 0, and its face shows the same (<see cref="ClockDial"/>), in front of the
/// painted face the clock was made with. A clock in any other building keeps its plain face.
/// </summary>
public sealed class LessonBreakTimer : Behaviour
{
    public const string DialName = "Dial";

    // Where the face of the standing clock is, and how wide (its model's face, a little in front of the hands).
    private static readonly Vector3 FaceCentre = new(0f, 1.6f, 0.15f);
    private const float FaceWidth = 0.34f;

    public string label = "";

    private Coroutine? timerCo;

    protected override void Start()
    {
        if (LessonBreakManager.Existing is { } bell)
        {
            AddDial(bell.Dial);
        }

        Messenger.AddObserver(Messages.LESSON_STARTED, Restart);
        Messenger.AddObserver(Messages.BREAK_STARTED, Restart);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.LESSON_STARTED, Restart);
        Messenger.RemoveObserver(Messages.BREAK_STARTED, Restart);
    }

    private void AddDial(ClockDial dial)
    {
        var face = new GameObject(DialName);
        face.transform.SetParent(transform, false);
        face.transform.localPosition = FaceCentre;
        // The quad faces -Z; turned, it faces out of the clock's front.
        face.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        face.AddComponent<MeshFilter>().sharedMesh = Primitives.Quad(FaceWidth, FaceWidth);
        face.AddComponent<MeshRenderer>().sharedMaterial = dial.Material;
    }

    private void Restart()
    {
        StopCoroutine(timerCo);
        timerCo = StartCoroutine(Show());
    }

    private IEnumerator Show()
    {
        var second = Utils.GetDelay(1f);
        while (LessonBreakManager.Existing is { } bell)
        {
            label = (bell.LessonInProgress ? "Lesson: " : "Break: ") + Math.Max(0, bell.TimeLeft).ToString(CultureInfo.InvariantCulture);
            yield return second;
        }
    }
}
