// Defence: the wave reached, and what the waves have earned.
public sealed partial class Accounts
{
    private const string EarnedWeapon = "GrenadeLauncher";

    public required SceneObject defModel { get; init; }
    public required Label defwaveText { get; init; }

    public void ShowDefType(int wave, int goldNumber, int gemNumber)
    {
        (rewardMoney, rewardGem) = (Math.Max(goldNumber, 0), Math.Max(gemNumber, 0));
        defwaveText.Text = Texts.GetText("defWaveNumberText").Replace("*", $"{wave}");
        // Level is part of the key, so each level keeps its own best wave.
        ShowBest(Consts.S_DefWaveNumber + Level);
        UnLockDef(wave);
        Open(defModel, () => LastFun(hasRewards: rewardMoney > 0));
        Sounds.PlayUISound(UISound.Success);
        if (Beat(Consts.S_DefWaveNumber + Level, wave))
            CelebrateRecord();

        Records.AddGold(rewardMoney);
        Records.AddGem(rewardGem);
        Sounds.PlayUISound(UISound.Gold);
    }

    public void UnLockDef(int waveNumber)
    {
        // The pattern takes in all three levels before the && applies, so each of them needs wave
        // 25: wave 24 on 2001 earns nothing. The test for 0 keeps a weapon already earned from
        // being announced again.
        if (Level is "2001" or "2002" or "2003" && waveNumber >= 25 && Records.GetInt(EarnedWeapon) == 0)
        {
            Records.SetInt(EarnedWeapon, 1);
            Announce(unlockText3, Texts.GetText("UnLockWeaponText") + Texts.GetText("GrenadeLauncherText"));
        }
        // Here wave 20 is enough, and the call is made at each such result, with no look at the
        // records first.
        if (Level == "Net2004" && waveNumber >= 20)
            UnlockRole("C10013");
    }
}
