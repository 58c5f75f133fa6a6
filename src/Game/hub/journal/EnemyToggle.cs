/// <summary>An entry of the bestiary, and the model that goes with it. Its object is named after its monster.</summary>
public sealed class EnemyToggle : Component
{
    /// <summary>Marks the monster on show.</summary>
    public required SceneObject On;

    /// <summary>The question mark over a monster that has not been met.</summary>
    public required SceneObject wenhao;
    public required ImageBox enemyTou;

    private EnemyBase eb = null!;
    private EnemyTitle et = null!;

    public void Init(EnemyBase model, EnemyTitle bestiary)
    {
        (eb, et) = (model, bestiary);
        string id = Owner.Name = model.monsterArgs.Name;
        enemyTou.Picture = MonsterExhibit.PortraitOf(id);
        Show(false);

        wenhao.Active = !MonsterExhibit.IsMet(id);
        if (wenhao.Active)
            KeepInTheDark();
    }

    public void Open()
    {
        et.SetCurrect(this);
        et.UpdateEnemyInfo(eb);
    }

    public void Show(bool isShown) => On.Active = eb.Owner.Active = isShown;

    public void OnPointerClick()
    {
        if (On.Active)
            return;
        et.PlaySound(HubSound.Select);
        Open();
    }

    private void KeepInTheDark()
    {
        enemyTou.Color = Color.Black;
        eb.Owner.Require<Skin>().IsSilhouette = true;
        eb.CloseEye();
    }
}
