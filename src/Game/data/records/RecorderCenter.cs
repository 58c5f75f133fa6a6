/*
 * Reads and writes the player's records through World.Preferences, with typed access by key and
 * helpers for gold and gems. Balances are not cached: each query reads the record, and each change
 * goes through ChangeBalance, which keeps the result between 0 and the currency's cap.
 */
namespace GameEngine.Data;

/// <summary>The player's records, which outlive the process. Every setter stores at once.</summary>
public sealed partial class RecorderCenter : JwSingleton<RecorderCenter>
{
    public const int MostGold = 210_000_000;
    public const int MostGems = 999_999;

    /// <summary>Loads the bounty task and the advert quota, then sends "OnUserDataInited".</summary>
    public void InitRecorderData()
    {
        InitMoneyTaskItem();
        initLookAdData();
        JwEventCenter.Instance.SendEvent("OnUserDataInited");
    }

    public int GetInt(string key, int val = 0) => World.Preferences.GetInt(key, val);

    public void SetInt(string key, int val) => World.Preferences.SetInt(key, val);

    public void IncreaseInt(string key) => SetInt(key, GetInt(key) + 1);

    public string GetString(string key, string defVal = "") => World.Preferences.GetText(key, defVal);

    public void SetString(string key, string val) => World.Preferences.SetText(key, val);

    public int GetGold() => GetInt(Consts.S_Gold);

    public void AddGold(int num) => ChangeBalance(Consts.S_Gold, num, MostGold);

    /// <summary>
    /// Widening to long before negating keeps the smallest int from overflowing.
    /// </summary>
    public void SubGold(int num) => ChangeBalance(Consts.S_Gold, -(long)num, MostGold);

    public bool IsGoldEnough(int num) => GetGold() >= num;

    public int GetGem() => GetInt(Consts.S_Gem);

    public void AddGem(int num) => ChangeBalance(Consts.S_Gem, num, MostGems);

    public void SubGem(int num) => ChangeBalance(Consts.S_Gem, -(long)num, MostGems);

    public bool IsGemEngouh(int num) => GetGem() >= num;

    /// <summary>
    /// The sum is made in long and then clamped, so the cast back to int cannot overflow. Gold of
    /// 209,999,000 plus 5,000 stops at 210,000,000, and taking 300 from 100 leaves 0.
    /// </summary>
    private void ChangeBalance(string key, long change, int cap) =>
        SetInt(key, (int)Math.Clamp(GetInt(key) + change, 0, cap));
}
