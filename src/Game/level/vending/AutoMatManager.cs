/// <summary>Puts up a level's vending machines, whose lights go out together while the shop is shut.</summary>
public sealed class AutoMatManager : Component
{
    private const int MostMachines = 6;

    private readonly List<AutoMat> autoMats = [];
    private UILevel uiLevel = null!;

    /// <summary>Where machines may stand. The first place always has one.</summary>
    public required SceneObject[] points { get; init; }

    /// <summary>A story level's places are all used.</summary>
    public bool isFilm { get; init; }

    public void Init(UILevel m_uiLevel)
    {
        uiLevel = m_uiLevel;
        foreach (SceneObject place in RandomPoint())
        {
            AutoMat machine = World.Instantiate("Prop/Prefabs/AutoMat", place).Require<AutoMat>();
            machine.Init(this);
            autoMats.Add(machine);
        }
        autoMats.ForEach(machine => machine.OpenLight());
    }

    public List<SceneObject> RandomPoint() =>
        NetState.instan.isNet || isFilm
            ? [.. points]
            : [points[0], .. World.Dice.Shuffled(points.Skip(1)).Take(MostMachines - 1)];

    public List<AutoMat> GetAutoMats() => autoMats;

    public void OpenAllAmLight()
    {
        autoMats.ForEach(machine => machine.OpenLight());
        JwEventCenter.Instance.SendEvent(Define.EvtId_Eax_OpenAutoMatSound);
    }

    public void CloseAllAmLight()
    {
        autoMats.ForEach(machine => machine.CloseLight());
        JwEventCenter.Instance.SendEvent(Define.EvtId_Eax_CloseAutoMatSound);
    }

    public void ShowBuyButton(SceneObject autoMat) => uiLevel.ShowBuyButton(autoMat);

    public void CloseBuyButton() => uiLevel.CloseBugButton();
}
