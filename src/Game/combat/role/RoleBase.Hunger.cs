// The hunger bar runs down twice: slowly while fed, then fast while starving, after which health goes.
public sealed partial class RoleBase
{
    private const float FullStomach = 100;
    private const float StarvingLoss = 6;
    private const float WarningBelow = 10;
    private const int WorstStarvation = 5;

    private static readonly Color StarvingColor = Color.Bytes(255, 195, 0);

    /// <summary>
    /// Set when the fed bar runs out, cleared by a meal or ResetMeters. Until then vitality and
    /// health do not return by themselves, and running drains 2 at a time instead of 1.
    /// </summary>
    public bool isHunger;
    public float hungerNum;

    private float hungerTime;
    /// <summary>
    /// The limit Passed checks: a hundredth of roleArgs.Stomach, so the 100 fed ticks last roughly
    /// Stomach seconds.
    /// </summary>
    private float hungerRate;
    private int hungerNumHpIndex;

    public void HungerController()
    {
        if (!Passed(ref hungerTime, hungerRate))
            return;
        if (isHunger)
            Starve();
        else
            Digest();
    }

    /// <summary>The tutorial's hunger lesson: the next tick starts the starving.</summary>
    public void HungerTeach()
    {
        // Leaves one point for Digest to take, which reaches 0 and flips isHunger.
        hungerNum = 1;
        ReportHunger(hungerNum / FullStomach);
    }

    public void OnUseFood(float hungerValue)
    {
        hungerNum = hungerValue;
        isHunger = false;
        hungerNumHpIndex = 1;
        ReportHunger(hungerNum / FullStomach);
        ReportHungerColor(Color.White);
        TellTeam(Define.netUI_CloseHungerWaring);
        TellHud(Define.EvtId_CloseHungerWaring);
        TellHud(Define.EvtId_ShowBuffTip_0i, BuffTip.Off(BuffTip.Hunger));
    }

    private void Digest()
    {
        hungerNum--;
        ReportHunger(hungerNum / FullStomach);
        if (hungerNum > 0)
            return;

        isHunger = true;
        // The same field now counts the starving bar, so it must start full again or Starve would
        // hurt at once.
        hungerNum = FullStomach;
        Say(Define.Tip_IamHunger, Color.Red, 2, TextStyle.Status);
        TellHud(Define.EvtId_ShowBuffTip_0i, BuffTip.Hunger);
        ReportHunger(1);
        ReportHungerColor(StarvingColor);
        Play(FightSound.Hunger1);
    }

    private void Starve()
    {
        if (hungerNum > 0)
        {
            hungerNum -= StarvingLoss;
            ReportHunger(hungerNum / FullStomach);
            Play(FightSound.Hunger1);
        }
        // From 100 in steps of 6, the 16th tick leaves 4 and warns; the 17th leaves -2 and starts
        // the damage.
        if (hungerNum < WarningBelow)
        {
            ReportHungerColor(Color.Red);
            TellTeam(Define.netUI_OpenHungerWaring);
            TellHud(Define.EvtId_OpenHungerWaring);
        }
        if (hungerNum <= 0 && IsAlive())
        {
            Say(Define.Tip_Hungering, Color.Red, 1, TextStyle.Status);
            // With HP100 at 2 and the index at 1 after a meal, successive ticks deal 4, 8, 12, 16,
            // then 20 each.
            DoDamage(2 * HP100 * hungerNumHpIndex, "", HitLook.Starvation, AttackKind.Plain, DamageCause.Starvation);
            Play(FightSound.Hunger2);
            hungerNumHpIndex = Math.Min(hungerNumHpIndex + 1, WorstStarvation);
        }
    }
}
