/*
 * Holds the menu icons as shared static values, each a stack of coats drawn in coordinates of
 * roughly 0 to 24. IconPainting.Paint lays the coats down in the order of the calls, and a later
 * coat replaces what lies under it, so a Cut must follow the fill that it opens. Within one path
 * the even-odd rule turns overlaps into holes, which is why overlapping pieces get calls of their
 * own. Line widths are in the same units and scale with the icon. A malformed path shows up only
 * when the icon is painted, as a FormatException.
 */
namespace SmallHours.Content.Kit.Interface;

// What the menus are made of.
public static partial class Icons
{
    public static readonly Icon Close = new Icon().Line("M5 5L19 19M19 5L5 19", 3.2f);
    public static readonly Icon Tick = new Icon().Line("M3.4 12.8L9.4 18.6L20.8 5.8", 3.4f);
    public static readonly Icon Back = new Icon().Line("M21 12H3.6M11 4.4L3.4 12L11 19.6", 3.2f);
    public static readonly Icon ChevronLeft = new Icon().Line("M16 3.4L7.4 12L16 20.6", 3.4f);
    public static readonly Icon ChevronRight = new Icon().Line("M8 3.4L16.6 12L8 20.6", 3.4f);
    /// <summary>
    /// The four chevrons are one shape turned: each arm runs 8.6 across and 8.6 along, at 45
    /// degrees. Change them together, as the drop-down picks between up and down.
    /// </summary>
    public static readonly Icon ChevronUp = new Icon().Line("M3.4 16L12 7.4L20.6 16", 3.4f);
    public static readonly Icon ChevronDown = new Icon().Line("M3.4 8L12 16.6L20.6 8", 3.4f);
    public static readonly Icon Arrow = new Icon().Fill("M12 1L21.6 22.4L12 17.2L2.4 22.4Z");
    public static readonly Icon Upgrade = new Icon().Fill("M12 1.4L22 12H16V17H8V12H2Z").Fill(Box(8, 19, 8, 3.4f));
    /// <summary>
    /// The outline repeats the filled path. Its round joins soften the corners, and its width of 2
    /// grows the shape by 1 all round.
    /// </summary>
    public static readonly Icon Play = new Icon().Fill("M6 3.4L20.6 12L6 20.6Z").Line("M6 3.4L20.6 12L6 20.6Z", 2);
    public static readonly Icon Skip = new Icon().Fill("M1.6 4L12 11V4L23.4 12L12 20V13L1.6 20Z");
    public static readonly Icon Pause = new Icon().Fill(Box(4.6f, 3, 5.4f, 18, 1.4f)).Fill(Box(14, 3, 5.4f, 18, 1.4f));
    public static readonly Icon Swap = new Icon().Line(
        "M3 7.4H20.6M16 2.8L20.8 7.4L16 12M21 16.6H3.4M8 12L3.2 16.6L8 21.2",
        2.6f
    );
    /// <summary>
    /// The arc takes the long way round and ends at (18, 6), about the middle of the arrowhead's
    /// slanted edge, so the head hides the end of the line.
    /// </summary>
    public static readonly Icon Reload = new Icon()
        .Line("M19.8 15.6A8.5 8.5 0 1 1 18 6", 3)
        .Fill("M22.4 1.8V10.8H13.4Z");
    /// <summary>
    /// The teeth start at 7, inside the disc's radius of 8.2, so no gap shows between them. Their
    /// round caps end at 9.2 + 2.2 = 11.4, just within the half width of 12.
    /// </summary>
    public static readonly Icon Gear = new Icon()
        .Fill(Disc(12, 12, 8.2f))
        .Line(Rays(8, 7, 9.2f), 4.4f)
        .Cut(Disc(12, 12, 3.7f));
    /// <summary>
    /// The shackle's legs run down to 11 while the body starts at 10, so the body covers their
    /// ends. The keyhole comes last, or the body would fill it.
    /// </summary>
    public static readonly Icon Lock = new Icon()
        .Line("M7.2 11V7.2A4.8 4.8 0 0 1 16.8 7.2V11", 2.7f)
        .Fill(Box(3.4f, 10, 17.2f, 13, 2.4f))
        .Cut(Disc(12, 15.2f, 2))
        .Cut("M12 16V19.2", 1.7f);
    /// <summary>
    /// Shares the body and keyhole with Lock, so edit both alike. Only the shackle differs: its
    /// right end stops at (16.4, 4.8), clear of the body.
    /// </summary>
    public static readonly Icon Unlocked = new Icon()
        .Line("M7.2 11V6.6A4.8 4.8 0 0 1 16.4 4.8", 2.7f)
        .Fill(Box(3.4f, 10, 17.2f, 13, 2.4f))
        .Cut(Disc(12, 15.2f, 2))
        .Cut("M12 16V19.2", 1.7f);
    public static readonly Icon Star = new Icon().Fill(StarPath).Line(StarPath, 2);
    public static readonly Icon Cart = new Icon()
        .Line("M1.4 3H4.4L7.8 16.4H19.6", 2.2f)
        .Fill("M5 5.4H23L20.4 13.6H7Z")
        .Fill(Disc(9, 20.6f, 2.1f))
        .Fill(Disc(18, 20.6f, 2.1f));
    public static readonly Icon Clock = new Icon().Line(Disc(12, 12, 9.8f), 2.4f).Line("M12 6.4V12.2L16 14.6", 2.3f);
    /// <summary>
    /// S mirrors the control point before it, so (11, 10) becomes (11, 14) and the glass passes the
    /// neck at (11, 12) without a kink. The right side is the left one with x taken from 24.
    /// </summary>
    public static readonly Icon Hourglass = new Icon()
        .Line(
            "M4.6 2H19.4M4.6 22H19.4M6.6 2C6.6 9 11 10 11 12S6.6 15 6.6 22M17.4 2C17.4 9 13 10 13 12S17.4 15 17.4 22",
            2
        )
        .Fill("M7.6 7H16.4L12 12ZM12 16L17.4 21.4H6.6Z");
    /// <summary>
    /// The last fill has to come after the screen is cut, because it stands inside the opening.
    /// </summary>
    public static readonly Icon Television = new Icon()
        .Line("M7.4 1.6L12 6.2L16.6 1.6", 1.7f)
        .Fill(Box(1, 6, 22, 16, 2.8f))
        .Cut(Box(3.4f, 8.4f, 13.6f, 11.2f, 1.8f))
        .Cut(Disc(20, 11, 1.1f))
        .Cut(Disc(20, 15, 1.1f))
        .Fill("M8.2 10.8L13.4 14L8.2 17.2Z");
    public static readonly Icon Book = new Icon()
        .Fill("M0.8 3.6Q7 2 11.2 5.4V21.4Q7 18.4 0.8 19.6ZM23.2 3.6Q17 2 12.8 5.4V21.4Q17 18.4 23.2 19.6Z")
        .Shade(
            "M3.4 7.6Q6.4 7.2 8.6 8.6M3.4 11.6Q6.4 11.2 8.6 12.6M20.6 7.6Q17.6 7.2 15.4 8.6M20.6 11.6Q17.6 11.2 15.4 12.6",
            1.2f
        );
    public static readonly Icon Film = new Icon()
        .Fill(Box(2, 10.4f, 20.4f, 11.6f, 1.6f))
        .Fill("M1.2 5.6L20.8 1.2L21.7 5.2L2.1 9.6Z")
        .Cut("M6 4L9 8.4M11.6 2.6L14.6 7.2M17 1.4L20 6", 1.6f)
        .Cut("M10 13L15.4 16.2L10 19.4Z");
    /// <summary>
    /// Cup, stem and foot overlap: the cup's bowl reaches 15.2 and the stem starts at 14. As a
    /// single path, those overlaps would be holes.
    /// </summary>
    public static readonly Icon Trophy = new Icon()
        .Fill("M5.8 1.8H18.2V9A6.2 6.2 0 0 1 5.8 9Z")
        .Line("M6 4.4H2Q1.6 10.8 7.4 11.4M18 4.4H22Q22.4 10.8 16.6 11.4", 1.8f)
        .Fill(Box(10.4f, 14, 3.2f, 6))
        .Fill(Box(6.4f, 19, 11.2f, 3.6f, 1));
    public static readonly Icon Crown = new Icon()
        .Fill("M1.4 5.4L7.2 10.6L12 2.6L16.8 10.6L22.6 5.4L20.2 17.4H3.8Z")
        .Fill(Box(3.8f, 18.8f, 16.4f, 2.8f, 0.8f));
    public static readonly Icon Calendar = new Icon()
        .Fill(Box(2, 3.6f, 20, 19, 2.6f))
        .Cut(Box(4.2f, 9.4f, 15.6f, 11, 0.8f))
        .Line("M7.4 1.8V5M16.6 1.8V5", 2.4f)
        .Line("M8.2 15L11 17.6L15.8 12.4", 2.1f);
    public static readonly Icon Tasks = new Icon()
        .Fill(Box(3.4f, 3, 17.2f, 20, 2.2f))
        .Shade(Box(8, 0.8f, 8, 4.6f, 1.4f))
        .Cut("M7.4 10H16.6M7.4 14H16.6M7.4 18H13", 1.7f);
    /// <summary>
    /// Both waves have their centre near (12, 12), so they look evenly spaced. The sweep flag of 1
    /// makes them bulge to the right.
    /// </summary>
    public static readonly Icon Sound = new Icon()
        .Fill(SpeakerPath)
        .Line("M15.4 8.4A5 5 0 0 1 15.4 15.6M18.4 4.8A9.8 9.8 0 0 1 18.4 19.2", 2);
    public static readonly Icon Music = new Icon()
        .Fill(Disc(5.8f, 18.6f, 3.6f))
        .Fill(Disc(17.8f, 16.2f, 3.6f))
        .Fill("M7.2 4.2L21.4 1.4V16.2H19.2V6.6L9.4 8.6V18.6H7.2Z");
    public static readonly Icon Monitor = new Icon()
        .Line(Box(2, 3.4f, 20, 13.6f, 1.6f), 2.2f)
        .Line("M12 17V21M7.4 21.2H16.6", 2.2f)
        .Fill("M5.4 14L9.4 8.4L12.4 12L14.6 9.8L18.6 14Z");
    /// <summary>
    /// The arcs are centred at about (12, 19.0) and (12, 19.5), close to the dot at (12, 18.6), so
    /// they seem to spread from it.
    /// </summary>
    public static readonly Icon Signal = new Icon()
        .Line("M2 8.6A14.4 14.4 0 0 1 22 8.6M6.2 13.4A8.4 8.4 0 0 1 17.8 13.4", 2.5f)
        .Fill(Disc(12, 18.6f, 2.6f));
    public static readonly Icon Search = new Icon().Line(Disc(10, 10, 7), 2.8f).Line("M15.6 15.6L21.4 21.4", 3.4f);
    public static readonly Icon Share = new Icon()
        .Line("M18 5L5.6 12L18 19", 1.9f)
        .Fill(Disc(18.2f, 4.8f, 3.6f))
        .Fill(Disc(5.4f, 12, 3.6f))
        .Fill(Disc(18.2f, 19.2f, 3.6f));
    public static readonly Icon Exit = new Icon()
        .Line("M11 3H3.4V21H11", 2.4f)
        .Line("M9.4 12H21.4M16.6 7L21.6 12L16.6 17", 2.6f);
    public static readonly Icon Info = new Icon()
        .Fill(Disc(12, 12, 11))
        .Cut(Disc(12, 6.8f, 1.7f))
        .Cut("M12 11.6V17.6", 2.8f);
    public static readonly Icon Question = new Icon()
        .Line("M6.8 7.6C6.8 1 17.4 1 17.4 7.4C17.4 11.4 12 11 12 15.2", 3.2f)
        .Fill(Disc(12, 20.8f, 2.1f));
    public static readonly Icon Warning = new Icon()
        .Fill("M12 3L22 20.6H2Z")
        .Line("M12 3L22 20.6H2Z", 2.4f)
        .Cut("M12 8.6V13.8", 2.5f)
        .Cut(Disc(12, 17.8f, 1.5f));
    public static readonly Icon LeftClick = new Icon()
        .Line(Box(5, 1.6f, 14, 20.8f, 7), 2)
        .Fill("M12 1.6V12H5V8.6A7 7 0 0 1 12 1.6Z")
        .Line("M5 12H19", 1.4f);
    /// <summary>
    /// Mirrors LeftClick by taking x from 24, so 5 becomes 19. A mirrored arc also turns the other
    /// way, hence the sweep flag of 0 instead of 1.
    /// </summary>
    public static readonly Icon RightClick = new Icon()
        .Line(Box(5, 1.6f, 14, 20.8f, 7), 2)
        .Fill("M12 1.6V12H19V8.6A7 7 0 0 0 12 1.6Z")
        .Line("M5 12H19", 1.4f);
}
