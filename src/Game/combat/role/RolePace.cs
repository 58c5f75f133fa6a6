/// <summary>
/// Remembers a role's last pace, so its states act on changes.
/// </summary>
public enum RolePace
{
    Idle = 0,
    Walking = 1,
    Running = 2,
}
