namespace GameEngine.Data;

/// <summary>A row of "Configs/Role": a character to play.</summary>
public sealed class RoleArgs
{
    public string Name = "";

    /// <summary>Kilograms.</summary>
    public float Weight;

    /// <summary>0 when it is not known.</summary>
    public int Age;

    /// <summary>Rarity, from 1 to 3.</summary>
    public int Level;

    /// <summary>In gems.</summary>
    public int Price;
    public int PriceGold;
    public int Hp;
    public int Speed;
    public int Vit;
    public int Luk;
    public int Stomach;

    /// <summary>The signature weapon's id, or "NO".</summary>
    public string Weapon = "";
    public int Superpowers;

    /// <summary>1 is bought with gems, 2 with gold; any other is earned.</summary>
    public int LockType;
    public string WalkAudios = "";
    public string RunAudios = "";
    public string DeadAudio = "";

    /// <summary>"1" when the hub offers the role.</summary>
    public string Apply = "";
    public List<string> WalkAudioList = [];
    public List<string> RunAudioList = [];

    /// <summary>A copy for a caller to change, with its lists filled.</summary>
    internal RoleArgs Copy()
    {
        var copy = (RoleArgs)MemberwiseClone();
        copy.WalkAudioList = ListCell.Split(WalkAudios);
        copy.RunAudioList = ListCell.Split(RunAudios);
        return copy;
    }
}
