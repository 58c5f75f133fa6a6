// Going from the main panel to a screen and back. Only one transition runs at a time.
public sealed partial class UIMainCity
{
    public required UIAnimator mainCityUIPanel;
    public required PreparedTween goldAni;

    /// <summary>
    /// The one running sequence, kept so that the next can stop it.
    /// </summary>
    private TimedSequence? transition;

    // What a closing screen still has to do, and does at once if another transition cuts in.
    private readonly Queue<Action> leftToClose = [];

    /// <param name="opened">Called when the panel has been shown, just before it slides in.</param>
    private void OpenScreen(HubRoute route, UIAnimator panel, Action? opened = null)
    {
        // Comes first, because it may finish an interrupted closing, which plays the main panel
        // forward. Done later, that would undo the PlayBack below.
        BeginTransition(Opening(route, panel, opened));
        if (route.ReportedAtOpening is { } key)
            AppLoggerAgent.Instance.OnSubStart(key);
        CloseAllOneBtn();
        OpenAllTwoBtn();
        mainCityUIPanel.PlayBack();
        if (route.HidesCurrencies)
            goldAni.PlayBackward();
        if (route.OpeningSound is { } sound)
            PlaySound(sound);
        if (route.OpensBook)
            bookAni.Trigger("Open");
    }

    /// <param name="closed">Called when the main panel is about to come back.</param>
    private void CloseScreen(HubRoute route, UIAnimator panel, Action? closed = null)
    {
        BeginTransition(Closing(route, panel, closed));
        if (route.ReportedAtClosing is { } key)
            AppLoggerAgent.Instance.OnSubEnd(key);
        CloseAllTwoBtn();
        OpenAllOneBtn();
        panel.PlayBack();
        if (route.ClosingSound is { } sound)
            PlaySound(sound);
        if (route.OpensBook)
            bookAni.Trigger("Close");
    }

    /// <summary>
    /// Stops the old sequence, finishes what a closing still owed, then starts the new one. If
    /// Statistics is cut short before 0.3 s, both of its steps run here; between 0.3 s and 0.8 s,
    /// only the hiding. An interrupted opening owes nothing, and its remaining steps are dropped.
    /// </summary>
    private void BeginTransition(IEnumerable<Wait> steps)
    {
        transition?.Stop();
        while (leftToClose.TryDequeue(out Action? step))
            step();
        transition = Run(steps);
    }

    private IEnumerable<Wait> Opening(HubRoute route, UIAnimator panel, Action? opened)
    {
        if (route.Station is { } station)
        {
            yield return Wait.Seconds(route.SecondsToCamera);
            mainCityCameraAnimator.Trigger(station);
        }
        if (route.SecondsToPanel > 0)
            yield return Wait.Seconds(route.SecondsToPanel);
        // The panel is active before the screen's own code runs and before it is animated.
        panel.Owner.Active = true;
        opened?.Invoke();
        panel.PlayFoward();
        yield return Wait.Seconds(route.SecondsToSettle);
        // Hidden only after the settling wait, which gives the main panel time to slide out.
        HideMainPanel(route.HidesCurrencies);
    }

    private IEnumerable<Wait> Closing(HubRoute route, UIAnimator panel, Action? closed)
    {
        // An iterator's body does not run when it is called, only when it is enumerated. These
        // steps are therefore queued after BeginTransition has emptied the queue, and it does not
        // run them by mistake.
        leftToClose.Enqueue(() =>
        {
            closed?.Invoke();
            if (route.Station is { } station)
                mainCityCameraAnimator.Trigger("Back" + station);
            ShowMainPanel(route.HidesCurrencies);
        });
        leftToClose.Enqueue(() => panel.Owner.Active = false);

        if (route.SecondsToReturn > 0)
            yield return Wait.Seconds(route.SecondsToReturn);
        // Taken off the queue before it runs, so a later transition cannot run it a second time.
        // The order of the queue brings the main panel back before the screen is hidden.
        leftToClose.Dequeue()();
        yield return Wait.Seconds(route.SecondsToHide);
        leftToClose.Dequeue()();
    }

    private void ShowMainPanel(bool withCurrencies)
    {
        // HideMainPanel may have made the object inactive, so it is made active before it is
        // animated.
        mainCityUIPanel.Owner.Active = true;
        mainCityUIPanel.PlayFoward();
        if (!withCurrencies)
            return;
        goldAni.Owner.Active = true;
        goldAni.PlayForward();
    }

    private void HideMainPanel(bool withCurrencies)
    {
        mainCityUIPanel.Owner.Active = false;
        if (withCurrencies)
            goldAni.Owner.Active = false;
    }
}
