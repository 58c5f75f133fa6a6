// Death, victory and the way to the results. However many endings meet, the results open once.
public sealed partial class UILevel
{
    private Action? results;
    private bool isWon;

    /// <summary>The banner of a victory.</summary>
    public required Label TaskFinshText { get; init; }

    public bool HasEnded => IsHeldBy(Hold.Results);

    /// <summary>A story level's target has been reached: there are no more options and no revive.</summary>
    public bool IsStoryWon => isWon && Game.IsFilmMode();

    public void VictoryDef()
    {
        if (TryWin())
            Run(VictoryDefIE());
    }

    /// <summary>The story's own countdown opens the results.</summary>
    public void VictoryFilm()
    {
        if (TryWin())
            Run(VictoryFilmIE());
    }

    public void VictoryFilm2()
    {
        if (TryWin())
            Run(VictoryFilmIE2());
    }

    public void IntoGoAccounts()
    {
        movejoker.Active = false;
        minMap.CloseBigMapNoSound();
        // Outside a match the results do not stop time by themselves, so this hold does.
        Interrupt(Hold.Freeze);
        GoAccounts();
    }

    public void GoAccounts()
    {
        if (HasEnded)
            return;
        // Comes first for two reasons: a call made while the results open finds HasEnded true and
        // returns, and PutAwayOptions cannot bring the HUD back, as Release does once nothing
        // hides it.
        Interrupt(Hold.Results);
        PutAwayOptions();
        results?.Invoke();
    }

    /// <summary>The revive has been granted: time runs while the role gets up.</summary>
    internal void Thaw() => Release(Hold.Freeze);

    private void eh_DeadIng(int type)
    {
        // A second death while the role is down, or one after the results have opened, changes
        // nothing.
        if (IsHeldBy(Hold.Down | Hold.Results))
            return;
        movejoker.Active = false;
        timeSystemUI.StopTime();
        minMap.CloseBigMapNoSound();
        Take(Hold.Down | Hold.Climax);
        Run(DeadPash(type));
    }

    private void eh_RevivePash()
    {
        Release(Hold.Down);
        // The results may have opened while the role was down, and then the joystick stays away.
        movejoker.Active = !HasEnded;
    }

    private IEnumerable<Wait> DeadPash(int type)
    {
        yield return Wait.Seconds(0.4f);
        uiAni.PlayBack();
        yield return Wait.Seconds(0.2f);

        // Taken before the slow motion is let go. The other way round, the time scale would jump
        // from 0.2 to 1 before it fell to 0.
        Take(Hold.Freeze);
        Release(Hold.Climax);
        // The results may have opened during the two waits, and then no revive is offered.
        if (HasEnded)
            yield break;
        Sounds.PlayUISound(UISound.Death);
        revi.Dead(type);
    }

    private bool TryWin()
    {
        // Only the first victory gets through, so two banners cannot run, and none starts over the
        // results.
        if (isWon || HasEnded)
            return false;
        role.StartInvincible();
        role.CloseAllBuff();
        timeSystemUI.StopTime();
        autoMatManager.CloseAllAmLight();
        return isWon = true;
    }

    /// <summary>
    /// One sequence: a second of slow motion, the banner, two seconds more, then the results.
    /// </summary>
    private IEnumerable<Wait> VictoryDefIE() => VictoryFilmIE().Concat(ResultsAfterBanner());

    private IEnumerable<Wait> VictoryFilmIE()
    {
        Take(Hold.Climax);
        yield return Wait.Seconds(1);

        Release(Hold.Climax);
        ShowVictoryBanner();
        Sounds.PlayUISound(UISound.Victory);
    }

    private IEnumerable<Wait> VictoryFilmIE2()
    {
        // There is no yield in this method, so the banner shows as soon as it is called, without
        // slow motion; only the wait for the results is stepped through.
        ShowVictoryBanner();
        return ResultsAfterBanner();
    }

    private IEnumerable<Wait> ResultsAfterBanner()
    {
        yield return Wait.Seconds(2);
        IntoGoAccounts();
    }

    private void ShowVictoryBanner()
    {
        TaskFinshText.Text = Language.Instance.GetText(Game.IsFilmMode() ? "TimeClearText" : "TaskFinshText");
        TaskFinshText.Owner.Active = true;
        TaskFinshText.Owner.Require<PreparedTween>().PlayForward();
    }
}
