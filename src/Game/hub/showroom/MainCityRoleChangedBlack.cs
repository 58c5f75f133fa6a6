/// <summary>Can show a role's model as a silhouette.</summary>
public sealed class MainCityRoleChangedBlack : Component
{
    public required Skin[] changedBlack;

    /// <summary>What a silhouette does without.</summary>
    public SceneObject[] hideGo = [];

    public void GotoBlack() => Show(isDimmed: true);

    public void GotOWirte() => Show(isDimmed: false);

    private void Show(bool isDimmed)
    {
        foreach (SceneObject detail in hideGo)
            detail.Active = !isDimmed;
        foreach (Skin skin in changedBlack)
            skin.IsSilhouette = isDimmed;
    }
}
