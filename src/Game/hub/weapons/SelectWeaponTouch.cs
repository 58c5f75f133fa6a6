/// <summary>The weapon screen's scrolling list.</summary>
public sealed class SelectWeaponTouch : Component
{
    public const string EntryTemplate = Consts.P_UIPrefab + "weaponToggle";

    // The first few entries are in view without any scrolling.
    private const float NearTheTop = 0.8f;

    public required Scroller sr;

    private readonly List<WeaponToggle> wts = [];

    public void Init(List<WeaponBase> weaponList)
    {
        // Entries keep the order of the weapon stand's list, so an index from Getindex also fits
        // here. A second call would add them all again.
        foreach (WeaponBase weapon in weaponList)
        {
            WeaponToggle entry = World.Instantiate(EntryTemplate, sr.Content.Owner).Require<WeaponToggle>();
            entry.Init(weapon);
            wts.Add(entry);
        }
    }

    public void OpenAutoSelect(int index)
    {
        // Position 1 is the top and 0 the end. Of 20 entries, index 9 gives 0.5 and the last gives
        // 0, while index 2 gives 0.85 and snaps to 1.
        float position = index <= 0 ? 1 : 1 - (index + 1f) / wts.Count;
        sr.Position = position > NearTheTop ? 1 : position;
    }

    /// <inheritdoc cref="WeaponToggle.UpdatePanel"/>
    public void UpdateSelectPanel(string eq, string select) => wts.ForEach(entry => entry.UpdatePanel(eq, select));

    public void UpdateAllWeaponLangue() => wts.ForEach(entry => entry.UpdateLangue());
}
