/*
 * Defines the messages exchanged with the record server, for logging in and for fetching a
 * player's full records. Requests and responses share the fields of BaseProtocol but descend from
 * separate abstract bases, so the compiler can tell the two directions apart. They are plain data:
 * text starts empty and numbers start at 0.
 */
namespace GameEngine.Data;

/// <summary>What every message to and from the record server holds; <see cref="id"/> names the request.</summary>
public abstract class BaseProtocol
{
    public string id = "";
    public string sign = "";
    public string session = "";
}

public abstract class BaseRequest : BaseProtocol;

public abstract class BaseResponse : BaseProtocol;

public sealed class LoginRequest : BaseRequest
{
    public string sdkId = "";

    /// <summary>
    /// The constructor names the request, so a caller has only the remaining fields to fill.
    /// </summary>
    public LoginRequest() => id = "login";
}

public sealed class LoginResponse : BaseResponse
{
    public string userId = "";
    public string gameUrl = "";
}

public sealed class GetFullDataRequest : BaseRequest
{
    /// <summary>
    /// Text, as in LoginResponse, so the id received at login can be passed on without conversion.
    /// </summary>
    public string userId = "";
}

/// <summary>The server's copy of a player's records.</summary>
public sealed class GetFullDataResponse : BaseResponse
{
    public string userId = "";
    public int isFirstGame;
    public int userLevel;
    public string language = "";
    public string curRole = "";
    public string oneWeapon = "";
    public string twoWeapon = "";
    public string films = "";
    public string roles = "";
    public string weapons = "";
    public string maps = "";
    public string userSign = "";
    /// <summary>
    /// A counter that is never filled in stays 0 and cannot be told from a real count of zero.
    /// </summary>
    public int leftGameTimes;
    public int defGameTimes;
    public int defMaxWave;
    public int deadTimes;
    public int hungerDeadTimes;
    public int oilBoomDeadTimes;
    public int poisoningDeadTimes;
    public int reviveTimes;
    public int repTowerTimes;
    public int badWeatherTimes;
    public int shanDianTimes;
    public int oilBoomTimes;
    public int finishMoneyTaskTimes;
    public int drinkBuyTimes;
    public int doubleRewardTimes;
    public string killMonsterTimes = "";
    public string killedByMonsterTimes = "";
    public string leftMapHours = "";
    public string leftMapScores = "";
}
