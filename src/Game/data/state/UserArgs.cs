namespace GameEngine.Data;

/// <summary>The player's current choices. Nothing here is saved: what must last is also written to the records.</summary>
public sealed class UserArgs
{
    /// <summary>The scene that was active when the latest change of stage was asked for.</summary>
    public int exitSceneID;
    public int selcetLevelSceneID;

    /// <summary>Levels entered since the program started.</summary>
    public int playTimes;

    /// <summary>One of <see cref="Language.Columns"/>; anything else stands for the system's language.</summary>
    public string language = "";

    /// <summary>The id of the selected level.</summary>
    public string levelXmlName = "";
    public int targetHour;
    public string currectRole = "";
    public string currectGoodWeapon = "";
    public List<string> unLockRoles = [];
    public List<string> lockRolesR = [];
    public List<string> lockRolesSR = [];
    public List<string> lockRolesSSR = [];
    public string[] equWeapon = ["", ""];
    public Country country;
    public int IsLockedFps;
    public bool IsUseDrug;
    public int OptionSound;
    public int OptionMusic;
    public int SetQuality;

    // What turns into currency is enciphered, so that it cannot be found by searching memory for the number on screen.
    private string? moneyTaskRewardNum;
    private string? pickupGold;
    private string? pickupGem;

    public int MoneyTaskRewardNum
    {
        get => Reveal(moneyTaskRewardNum);
        set => moneyTaskRewardNum = DataCenter.encryption.EncryptInt(value);
    }

    public int PickupGold
    {
        get => Reveal(pickupGold);
        set => pickupGold = DataCenter.encryption.EncryptInt(value);
    }

    public int PickupGem
    {
        get => Reveal(pickupGem);
        set => pickupGem = DataCenter.encryption.EncryptInt(value);
    }

    private static int Reveal(string? cipherText) =>
        string.IsNullOrEmpty(cipherText) ? 0 : DataCenter.encryption.DecryptInt(cipherText);
}
