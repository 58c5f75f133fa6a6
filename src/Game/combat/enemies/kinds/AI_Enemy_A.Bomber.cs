namespace GameEngine.ObjectSystem;

// A bomber does not fall when it is killed: it stands, heats up and explodes. Only a bomber's template sets these fields.
public sealed partial class AI_Enemy_A
{
    private const float BoomShakeDistance = 15;
    private const float BomberLingerSeconds = 3;

    /// <summary>This and the next warn of the blast while the body heats up.</summary>
    public SceneObject? readyEffect;
    public SceneObject? readyUIEffect;
    public SceneObject bommEffect = null!;
    public Skin smr = null!;

    /// <summary>The glow that the body has reached when it explodes.</summary>
    public Color red = Color.Red;

    private Tween heating;

    private bool IsBomber => enemyInfo.IsSelfBoom == 1;

    /// <summary>These have two attacks before their blast, and a death animation as they heat up.</summary>
    private bool IsGreatBomber => enemyInfo.Name is "50009" or "51009";

    public void SelfBoom()
    {
        ShowWarning(true);
        heating = smr.TweenRim(red, enemyInfo.SelfBoomTime).Then(Boom);
    }

    public void Boom()
    {
        CloseEyeEffect();
        ShowWarning(false);
        smr.IsShown = false;
        bommEffect.Active = true;
        if (roleTarget.Exists() && Vector3.Distance(Owner.Position, roleTarget.Position) < BoomShakeDistance)
            ShakeCamera(enemyInfo.BoomShakeTime);
        BoomSkll(IsGreatBomber ? 2 : 1);
    }

    public void BoomSkll(int index) => Blast(enemyskills[index], enemyskills[index].skillPos, sparesBlastProof: true);

    private void Rearm()
    {
        heating.Kill();
        (smr.IsShown, smr.Shader, smr.Color, smr.RimColor) = (true, Shaders.Diffuse, Color.White, Color.Black);
        ShowWarning(false);
        bommEffect.Active = false;
    }

    private void LightFuse()
    {
        Collapse();
        ChangeState(StateTypeEnum.EI, 0);
        (smr.Shader, smr.RimColor) = (Shaders.RimLight, Color.Black);
        SelfBoom();
        if (IsGreatBomber)
            myAnim.Trigger(EnemyAnimation.Dead);
    }

    private void ShowWarning(bool isShown)
    {
        readyEffect?.Active = isShown;
        readyUIEffect?.Active = isShown;
    }

    private IEnumerable<Wait> DeadIe(bool recycle)
    {
        enemy.SubNumber();
        yield return Wait.Seconds(BomberLingerSeconds);
        Leave(recycle);
    }
}
