namespace GameEngine.View;

/// <summary>The launch record of one cast.</summary>
/// <param name="targetGuid">-1 for none.</param>
public sealed record EftParams(
    string skillId,
    string eftId,
    SkillEftAtkType atkType,
    Vector3 flyDir,
    Vector3 startPos,
    float flySpeed,
    float flyTime,
    int power,
    int atkGuid,
    int targetGuid,
    int param1,
    int param2,
    int param3,
    int Crit
);

public interface ISkillEft
{
    void Open(EftParams p);
}
