/// <summary>What the role tells the HUD's row of ailment icons. Each icon's off number follows its on number.</summary>
public static class BuffTip
{
    public const int AllOff = 0;
    public const int Hunger = 1;
    public const int Poison = 3;
    public const int Dizzy = 5;
    public const int Blind = 7;
    public const int Slow = 9;
    public const int Lame = 11;

    public static int Off(int icon) => icon + 1;
}
