/// <summary>Monsters that are only there to be looked at.</summary>
public static class MonsterExhibit
{
    public static IPicture PortraitOf(string id) => World.Resources.Load<IPicture>("Enemy/UI/" + id);

    public static string NameOf(string id) => Language.Instance.GetText("Name" + id);

    public static int KillsOf(string id) => RecorderCenter.Instance.GetInt(id + "Num");

    /// <summary>How often that kind has killed the player.</summary>
    public static int DeathsBy(string id) => RecorderCenter.Instance.GetInt(id + "Kill");

    public static bool IsMet(string id) => KillsOf(id) > 0;

    public static EnemyBase PutOn(SceneObject stand, string id)
    {
        EnemyBase model = World.Instantiate(Consts.p_EnemyPrefab + id, stand).Require<EnemyBase>();
        model.InitEnemy(id);

        // Or it would step down to the yard's ground.
        model.Owner.Require<Walker>().Enabled = false;
        model.Owner.ResetLocalPose();
        model.Owner.LocalScale = new(model.monsterArgs.ScaleValueTitle);
        return model;
    }
}
