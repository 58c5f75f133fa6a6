// The lessons, in the order of the way. Each shows a hint, and most go on by themselves for a few seconds.
public sealed partial class UINoviceBoot
{
    private const float TypingSeconds = 1;

    private Tween typing;
    /// <summary>
    /// The timed sequence and FinishLesson both pull from this one enumerator, so a lesson cut
    /// short carries on from the step it had reached and repeats none.
    /// </summary>
    private IEnumerator<Wait>? restOfLesson;
    private TimedSequence? lesson;

    // The hints take turns on two lines.
    public required Label teachText1 { get; init; }
    public required Label teachText2 { get; init; }

    // The markers of the move pad, the fire control and the weapons; one that moves about; and the hunger bar's.
    public required SceneObject green1 { get; init; }
    public required SceneObject green2 { get; init; }
    public required SceneObject green3 { get; init; }
    public required SceneObject green4 { get; init; }
    public required SceneObject green5 { get; init; }

    /// <summary>
    /// Has no timed rest of its own: ShowExit has already typed the hint, and the lesson stays
    /// until the stick is first pushed.
    /// </summary>
    public void ShowGreenMove()
    {
        green1.Active = true;
        moveJoy.MoveStarted += TouchGreenDropEvent;
        uilevel.CloseBigMask();
    }

    public void TouchGreenDropEvent()
    {
        // Unsubscribed at once, as a second push would play the rest of this lesson again.
        moveJoy.MoveStarted -= TouchGreenDropEvent;
        GoOnWith(TouchGreenIE());
    }

    public void ShowShot()
    {
        Begin(teachText1, "ShotTeach1");
        Reveal(TaughtControl.Shot, green2);
        GoOnWith(ShowShot2());
    }

    public void ShowrRun()
    {
        Begin(teachText2, "RunTeach1");
        Reveal(TaughtControl.Run, green4);
        role.SetNovice1();
        GoOnWith(RunIE());
    }

    public void ShowBuy()
    {
        Begin(teachText2, "BuyTeach1");
        // Has to follow Begin. If RunIE is still in its wait, Begin carries out its steps, which
        // light green4 at the drink control; hidden any earlier, the marker would come back.
        green4.Active = false;
    }

    /// <summary>
    /// Without Begin the hint on screen is left alone for one more second, and then cleared.
    /// </summary>
    public void ShowBuy2() => GoOnWith(ShowBuy2IE());

    public void ShowGrenade()
    {
        Begin(teachText1, "GreandeTeach1");
        Reveal(TaughtControl.Grenade, green4);
        GoOnWith(StartGreade());
    }

    public void ShowCan()
    {
        Begin(teachText2, "CanTeach1");
        // Lifts an empty stock to 1 and leaves a larger one as it is, so that there is something
        // to eat.
        role.FoodNum = Math.Max(role.FoodNum, 1);
        role.HungerTeach();
        green5.Active = true;
        GoOnWith(ShowCan2());
    }

    public void ShowOpenLight()
    {
        Begin(teachText2, "LightTeach1");
        Reveal(TaughtControl.Flashlight, green4);
        GoOnWith(OpenLightIE());
    }

    /// <summary>
    /// Nothing follows, so this hint stays on screen.
    /// </summary>
    public void EndTeach() => Begin(teachText1, "EndTeach1");

    private IEnumerable<Wait> TouchGreenIE()
    {
        yield return Wait.Seconds(1);
        ClearHint();
        green1.Active = false;
        yield return Wait.Seconds(0.5f);
        Say(teachText2, "MoveTeach2");
        noviceBoot.ShowPath();
    }

    private IEnumerable<Wait> ShowShot2()
    {
        yield return Wait.Seconds(3);
        noviceBoot.UpateEnemy();
        green2.Active = false;
        Say(teachText2, "ShotTeach2");
        Reveal(TaughtControl.Weapons, green3);
        yield return Wait.Seconds(4);
        Say(teachText1, "ShotTeach3");
        green3.Active = false;
    }

    private IEnumerable<Wait> RunIE()
    {
        yield return Wait.Seconds(3);
        Say(teachText1, "RunTeach2");
        Reveal(TaughtControl.Vitality, marker: null);
        Reveal(TaughtControl.Drink, green4);
    }

    private IEnumerable<Wait> ShowBuy2IE()
    {
        yield return Wait.Seconds(1);
        ClearHint();
    }

    private IEnumerable<Wait> StartGreade()
    {
        yield return Wait.Seconds(4);
        ClearHint();
        green4.Active = false;
    }

    private IEnumerable<Wait> ShowCan2()
    {
        yield return Wait.Seconds(6);
        Say(teachText1, "CanTeach2");
        green5.Active = false;
        Reveal(TaughtControl.Food, green4);
        yield return Wait.Seconds(3);
        green4.Active = false;
    }

    private IEnumerable<Wait> OpenLightIE()
    {
        yield return Wait.Seconds(3);
        Say(teachText1, "LightTeach2");
        green4.Active = false;
    }

    /// <summary>
    /// Called before a lesson touches its markers: several lessons share green4, and the steps
    /// still owed by the last one may move or hide it.
    /// </summary>
    private void Begin(Label line, string hintKey)
    {
        FinishLesson();
        Say(line, hintKey);
    }

    private void GoOnWith(IEnumerable<Wait> rest)
    {
        // Finds nothing left to do after Begin. It counts for TouchGreenDropEvent and ShowBuy2,
        // which come here directly.
        FinishLesson();
        restOfLesson = rest.GetEnumerator();
        lesson = Run(Follow(restOfLesson));

        static IEnumerable<Wait> Follow(IEnumerator<Wait> steps)
        {
            while (steps.MoveNext())
                yield return steps.Current;
        }
    }

    // A player who hurries on is spared the waits: they miss no control, and no stale hint overwrites the next one.
    private void FinishLesson()
    {
        // Stopped first, so that only the loop below still pulls from the enumerator. The loop
        // ignores the waits and runs the steps at once: if ShowrRun comes during the first wait of
        // ShowShot2, UpateEnemy is called, the weapons appear, green3 is lit and hidden again, and
        // RunTeach1 then replaces ShotTeach3. With no rest, or a finished one, it does nothing.
        lesson?.Stop();
        while (restOfLesson?.MoveNext() == true) { }
    }

    private void Say(Label line, string hintKey)
    {
        ClearHint();
        typing = line.TweenTyped(Language.Instance.GetText(hintKey), TypingSeconds);
        musicOnClick.Play();
    }

    private void ClearHint()
    {
        // Killed before the lines are emptied, or the running tween could write its text back.
        typing.Kill();
        teachText1.Text = teachText2.Text = "";
    }

    private void Reveal(TaughtControl control, SceneObject? marker)
    {
        foreach (SceneObject part in hideUI[control])
            part.Active = true;
        // The marker is placed relative to the control's first object, so one marker can serve
        // several controls in turn. With null the control appears unmarked.
        marker?.SetParent(hideUI[control][0], keepWorldPose: false);
        marker?.Active = true;
    }
}
