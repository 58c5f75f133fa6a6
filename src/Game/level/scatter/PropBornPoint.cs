/// <summary>
/// Lays a supply on its spot and holds the spot taken until the pickup has been passed to the
/// factory that Init set.
/// </summary>
public sealed class PropBornPoint() : BornPoint(clearance: 60)
{
    private PropFactoryManager pfm = null!;

    public void Init(PropFactoryManager manager) => (pfm, isNoUse) = (manager, true);

    public SceneObject SpawnProp(string name)
    {
        isNoUse = false;
        return PropBase.Lay(name, Owner.Position, PickUpProp).Owner;
    }

    private void PickUpProp(propType type, SceneObject prop, SceneObject pos)
    {
        pfm.PickUpProp(type, prop, pos);
        isNoUse = true;
    }
}
