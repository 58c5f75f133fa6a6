/*
 * Turns rows of text into a sign: a dark board with one glowing square for each character that is
 * not a space. The ready-made emblems are shared and hold only colours and rows; AddSign works out
 * all sizes from the row count and the length of the first row.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>A picture made of lit squares, for signs that read the same in every language.</summary>
/// <param name="Rows">From the top; '#' is a square of the first colour and 'o' of the second.</param>
public sealed record Emblem(Color First, Color Second, params string[] Rows)
{
    /// <summary>
    /// These colours must stay above the emblems: static fields are set in the order they are
    /// written, and an emblem placed earlier would take an unset colour.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xF08C34);
    private static readonly Color Pink = Color.Hex(0xF0507A);
    private static readonly Color Ice = Color.Hex(0x4CA8E8);

    /// <summary>
    /// A plus in the second colour, then 2, 4 and H in the first, each three columns wide with an
    /// empty column between.
    /// </summary>
    public static readonly Emblem AllNight = new(
        Amber,
        Palette.Neon,
        " o  ##  # # # #",
        " o    # # # # #",
        "ooo  #  ### ###",
        " o  #     # # #",
        " o  ###   # # #"
    );
    public static readonly Emblem Cross = new(
        Palette.Neon,
        Ice,
        "  ##  ",
        "  ##  ",
        "######",
        "######",
        "  ##  ",
        "  ##  "
    );
    public static readonly Emblem Cup = new(Amber, Pink, " o o   ", "#######", "##### #", "###### ", " ###   ");
    public static readonly Emblem Trolley = new(
        Amber,
        Palette.Neon,
        "## oo oo",
        " #######",
        " ###### ",
        "  ##### ",
        "  #   # "
    );
    public static readonly Emblem Bed = new(Pink, Ice, "#        ", "#oo ooooo", "#########", "#########", "#       #");
    public static readonly Emblem Star = new(
        Ice,
        Amber,
        "    o    ",
        "# ooooo #",
        "#  ooo  #",
        "#  ooo  #",
        "  o   o  "
    );
    public static readonly Emblem Spanner = new(
        Amber,
        Ice,
        "###     ooo",
        "  ##   oo  ",
        "  ####ooo  ",
        "  ##   oo  ",
        "###     ooo"
    );
    public static readonly Emblem Glass = new(
        Pink,
        Palette.Neon,
        "#######",
        " #ooo# ",
        "  ###  ",
        "   #   ",
        " ##### "
    );
    public static readonly Emblem Book = new(
        Ice,
        Amber,
        "### o ###",
        "####o####",
        "####o####",
        "####o####",
        "   ooo   "
    );
    public static readonly Emblem Drop = new(Amber, Pink, "   #   ", "o ### o", " ##### ", " ##### ", "o ### o");

    /// <summary>A lit board that faces -Z, from the middle of its lower edge.</summary>
    public void AddSign(MeshBuilder m, float square = 0.15f)
    {
        // The first row sets the width for all. A shorter row would fail on its missing
        // characters, a longer one would be cut off, and an emblem needs at least one row.
        int columns = Rows[0].Length;
        // Leaves 1.5 squares free at either side and one above and below. AllNight, 15 by 5, gets
        // a board of 2.7 by 1.05.
        var board = new Vector3((columns + 3) * square, (Rows.Length + 2) * square, 0.18f);
        m.Box(default, board, Palette.Dark * 1.3f, bevel: 0.05f);
        using (m.Glowing(1.3f))
            for (int row = 0; row < Rows.Length; row++)
            for (int column = 0; column < columns; column++)
            {
                // Columns are centred on x = 0 and row 0 is the highest. The squares stand just in
                // front of the board's face at -0.09.
                var foot = new Vector3((column - (columns - 1) / 2f) * square, (Rows.Length - row) * square, -0.11f);
                if (Rows[row][column] != ' ')
                    m.Panel(foot, square * 0.94f, square * 0.94f, Rows[row][column] == '#' ? First : Second);
            }
    }
}
