// The panels that interrupt play.
public sealed partial class UILevel
{
    public void ShowBuyButton(SceneObject autoMat) => ambb.Show(autoMat);

    public void CloseBugButton() => ambb.Close();

    public void OpenAutoMatLight() => autoMatManager.OpenAllAmLight();

    public void CloseShop()
    {
        ambb.Owner.Active = true;
        ambb.CDStart();
        autoMatManager.CloseAllAmLight();
        uiAni.PlayFoward();
        (bigMask.Active, World.Clock.Scale) = (false, 1);
        Sounds.PlayUISound(UISound.MachineInto, 0.3f);
        timeSystemUI.ResTime();
        Bus.SendEvent(Define.EvtId_UpdateGoldNoTween);
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }

    public void CloseLevelUp()
    {
        uiAni.PlayFoward();
        World.Clock.Scale = 1;
        grenadeUI.OpenJoyStaick();
    }
}
