/// <summary>The colours by which a figure says that it is good news or bad.</summary>
public static class Verdict
{
    public static readonly Color Plain = Color.White;
    public static readonly Color Lacking = Color.Hex(0xFF6657);
    public static readonly Color Good = Color.Hex(0x7CE06B);

    public static Color Of(bool isEnough) => isEnough ? Plain : Lacking;
}
