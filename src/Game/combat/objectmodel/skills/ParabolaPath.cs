/*
 * Works out gravity and starting velocity from the ends, the height and the ground speed, then
 * gives the position at any time by the formula for constant acceleration. Init needs a positive
 * speed and ends that lie apart over the ground.
 */
namespace GameEngine.View;

/// <summary>An arc of a given height, flown at an even speed over the ground.</summary>
public sealed class ParabolaPath
{
    private float m_gravity;

    public ParabolaPath(Vector3 start, Vector3 end, float height, float _speed) => Init(start, end, height, _speed);

    public bool isClampStartEnd { get; set; }
    public Vector3 StartPos { get; private set; }
    public Vector3 EndPos { get; private set; }
    public float Height { get; private set; }
    public float TotalTime { get; private set; }
    public Vector3 VelocityStart { get; private set; }
    public float Time { get; private set; }

    public float UpTime => TotalTime / 2;
    public float DownTime => UpTime;
    public Vector3 Position => GetPosition(Time);
    public Vector3 top => GetPosition(UpTime);

    public float time
    {
        get => Time;
        set => Time = isClampStartEnd ? Math.Clamp(value, 0, TotalTime) : value;
    }

    public void Init(Vector3 start, Vector3 end, float height, float _speed)
    {
        (StartPos, EndPos, Height, Time) = (start, end, height, 0);
        Vector3 overGround = (end - start).Flat();
        TotalTime = overGround.Length() / _speed;
        // Needs TotalTime, as UpTime is half of it. A height of 4 and a TotalTime of 2 give a
        // gravity of -8 and an upward speed of 8, hence 8 - 4 = 4 at the top.
        m_gravity = -2 * height / (UpTime * UpTime);
        VelocityStart = (overGround / TotalTime) with { Y = -UpTime * m_gravity };
    }

    /// <summary>
    /// The formula comes back down to the start's height, so the end is returned outright for an
    /// end that lies higher or lower.
    /// </summary>
    public Vector3 GetPosition(float t) =>
        t == TotalTime ? EndPos : StartPos + VelocityStart * t + Vector3.UnitY * (m_gravity * t * t / 2);
}
