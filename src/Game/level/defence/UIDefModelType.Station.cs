// The ammunition station's timer: it counts the drawing, and then the rest.
public sealed partial class UIDefModelType
{
    private const float StationRest = 15;

    private FloatingGauge reloadUI = null!;
    private DefAmmo? ammo;
    private float reloadTime;
    private bool startReload;

    public void OpenReload(SceneObject go)
    {
        (ammo, reloadTime) = (go.Require<DefAmmo>(), 0);
        reloadUI.ShowOver(go);
    }

    public void CloseReload()
    {
        ammo = null;
        reloadUI.Hide();
    }

    // A stall of this device drops its time from the game, but a player stood at the station through it, and on a
    // guest's own device that player's timer went on: so the timer counts it, and every device of a match refills and
    // rests the station together.
    private void RunStation()
    {
        if (ammo is null)
            return;
        reloadTime += (float)DroppedSinceLastStep;
        if (startReload)
            RestStation(ammo);
        else if (reloadUI.Advance(ref reloadTime, getAmmoAndSupplyTime))
            Refill(ammo);
    }

    private void Refill(DefAmmo station)
    {
        Bus.SendEvent(Define.EvtId_AmmoFull);
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams(null, Define.Tip_AmmoMax, "", 2, Color.Green, 1)
        );
        AudioMgr.Instance.PlayUISound(UISound.AmmoFull);
        (reloadTime, startReload) = (0, true);
        reloadUI.Hide();
        station.Reloaded();
    }

    private void RestStation(DefAmmo station)
    {
        reloadTime += Clock.StepLength;
        if (reloadTime < StationRest)
            return;
        (ammo, reloadTime, startReload) = (null, 0, false);
        station.Reloaded2();
    }
}
