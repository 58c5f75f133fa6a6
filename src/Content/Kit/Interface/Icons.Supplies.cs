/*
 * Adds icons for goods, weapons and gear to the shared set, built from the same fills, lines,
 * shades and cuts. Many rest on a coat being painted over an earlier one: a mark over a shaded
 * label, a box over the ends of its cords, a slot through finished metal. Reordering the calls of
 * such an icon changes the picture even though no path has changed.
 */
namespace SmallHours.Content.Kit.Interface;

// What is carried, spent and fought with.
public static partial class Icons
{
    public static readonly Icon Heart = new Icon().Fill(HeartPath);
    public static readonly Icon Food = new Icon()
        .Fill("M9 16C6 10 11 1 17 2C23 3 24 10 19 14C16 16 12 17 9 16Z")
        .Line("M9 15.5L5 19.4", 2.8f)
        .Fill(Disc(3.3f, 18.7f, 2.1f))
        .Fill(Disc(5.7f, 21, 2.1f))
        .Shade("M13 7.5Q14.4 4.8 17 5", 1.3f);
    public static readonly Icon Bolt = new Icon().Fill("M14.5 0.5L3.5 14H10.5L9 23.5L20.5 9.5H13Z");
    /// <summary>
    /// The cross is one outline with arms 3.2 wide. Two crossing bars in a single path would leave
    /// their shared middle uncut under the even-odd rule.
    /// </summary>
    public static readonly Icon Medkit = new Icon()
        .Line("M8.5 7V4.4Q8.5 3.4 9.5 3.4H14.5Q15.5 3.4 15.5 4.4V7", 2)
        .Fill(Box(1, 6, 22, 15.5f, 2.6f))
        .Cut("M10.4 9.2V12.2H7.4V15.4H10.4V18.4H13.6V15.4H16.6V12.2H13.6V9.2Z");
    public static readonly Icon Drink = new Icon()
        .Fill(Box(9.3f, 0.6f, 5.4f, 3.2f, 0.8f))
        .Fill("M9.8 4.8H14.2L17.4 9V21Q17.4 23.4 15 23.4H9Q6.6 23.4 6.6 21V9Z")
        .Shade(Box(6.6f, 11.5f, 10.8f, 7))
        .Fill("M12.8 12.2L10 15.6H11.7L11.2 18L14 14.5H12.3Z");
    /// <summary>
    /// The body is an almost full ellipse that ends at 11.01 instead of 11, because an SVG arc
    /// whose ends coincide draws nothing.
    /// </summary>
    public static readonly Icon Grenade = new Icon()
        .Fill("M11 7.5A7 8 0 1 0 11.01 7.5Z")
        .Cut("M3 13H19M3 18H19M8.6 8Q7 15.5 8.6 23M13.4 8Q15 15.5 13.4 23", 1.1f)
        .Fill(Box(8, 2.4f, 6, 4.4f, 0.8f))
        .Line("M13 3.4Q20 3.6 20.8 13", 1.8f)
        .Line(Disc(5.4f, 4.2f, 2.3f), 1.2f);
    public static readonly Icon Flashlight = new Icon()
        .Fill("M1.5 9.4H10.5L14.5 6.6H17.4V17.4H14.5L10.5 14.6H1.5Q0.5 14.6 0.5 13.6V10.4Q0.5 9.4 1.5 9.4Z")
        .Cut("M5.5 12H7.5", 1.4f)
        .Line("M20 12H23.2M19.8 8L22.6 5.8M19.8 16L22.6 18.2", 1.6f);
    public static readonly Icon Battery = new Icon()
        .Fill(Box(9, 0.8f, 6, 3, 1))
        .Fill(Box(5.5f, 3, 13, 20.4f, 2.4f))
        .Cut("M13.4 6L8.2 14H11.4L10.6 20.4L15.8 12H12.6Z");
    /// <summary>
    /// The three rounds can share a path because they never overlap: each is 5.6 wide, with 1.6
    /// between them. The cuts run from 1 to 23, past the outer rounds, so they part all three.
    /// </summary>
    public static readonly Icon Ammo = new Icon()
        .Fill(
            "M2 9Q2 5 4.8 2Q7.6 5 7.6 9V22H2ZM9.2 9Q9.2 5 12 2Q14.8 5 14.8 9V22H9.2ZM16.4 9Q16.4 5 19.2 2Q22 5 22 9V22H16.4Z"
        )
        .Cut("M1 9H23M1 19.4H23", 1.1f);
    public static readonly Icon Coin = new Icon()
        .Fill(Disc(12, 12, 11))
        .Shade(Disc(12, 12, 8.2f), 1.3f)
        .Shade("M12 6.6L13.6 10L17.2 10.4L14.5 12.9L15.2 16.5L12 14.7L8.8 16.5L9.5 12.9L6.8 10.4L10.4 10Z");
    /// <summary>
    /// The three shaded facets touch only at their corners, so the even-odd rule takes nothing out
    /// of them.
    /// </summary>
    public static readonly Icon Gem = new Icon()
        .Fill("M6 3H18L23.4 9.5L12 22.5L0.6 9.5Z")
        .Shade("M0.6 9.5H7.4L12 22.5ZM23.4 9.5H16.6L12 22.5ZM12 3L16.6 9.5H7.4Z");
    public static readonly Icon Pistol = new Icon()
        .Fill("M1.5 5H3V3.8H4.6V5H20.4V3.8H22V5H23V10.5H10.4L8.4 20.5H2.4L4.4 11.4L1.5 9.6Z")
        .Line("M9.4 14.4H12.4Q14.4 14.2 14.4 10.5", 1.5f)
        .Cut("M4.6 6.6V8.6M6.6 6.6V8.6", 0.9f);
    public static readonly Icon Blades = new Icon()
        .Line("M3 3L17 17M21 3L7 17", 2.8f)
        .Line("M14.4 19.4L19.4 14.4M17 17L21.2 21.2M9.6 19.4L4.6 14.4M7 17L2.8 21.2", 2.2f);
    public static readonly Icon Shield = new Icon()
        .Fill("M12 1L21.5 4.4V11C21.5 17 17 21 12 23.2C7 21 2.5 17 2.5 11V4.4Z")
        .Shade("M12 4L18.8 6.4V11C18.8 15.4 15.8 18.4 12 20.2Z");
    public static readonly Icon Target = new Icon()
        .Line(Disc(12, 12, 7.8f), 2.2f)
        .Line(Rays(4, 5.4f, 10.8f), 2.2f)
        .Fill(Disc(12, 12, 1.9f));
    /// <summary>
    /// Both stars have 9 spikes, so they line up. The inner one reaches 5.4, short of the outer
    /// one's notches at 6.4, and so keeps a rim all round.
    /// </summary>
    public static readonly Icon Blast = new Icon().Fill(Spikes(9, 6.4f, 11.8f)).Shade(Spikes(9, 2.8f, 5.4f));
    public static readonly Icon Crate = new Icon()
        .Fill(Box(2, 2, 20, 20, 1.6f))
        .Shade(Box(5.4f, 5.4f, 13.2f, 13.2f))
        .Line("M5.4 5.4L18.6 18.6M18.6 5.4L5.4 18.6", 2.6f);
    /// <summary>
    /// The canopy's radius of 10.6 is barely over half its span of 21, which makes it almost a half
    /// circle. The cords end below 16.6, where the box painted after them covers their ends.
    /// </summary>
    public static readonly Icon Parachute = new Icon()
        .Fill("M1.5 10.5A10.6 10.6 0 0 1 22.5 10.5Q19 8 15.5 10.5Q12 8 8.5 10.5Q5 8 1.5 10.5Z")
        .Line("M2.4 10.2L9.6 17.4M21.6 10.2L14.4 17.4M8.6 10L11 17M15.4 10L13 17", 1.1f)
        .Fill(Box(8.4f, 16.6f, 7.2f, 6.8f, 1));
    /// <summary>
    /// The ribbon's round cap starts at 8 - 1.2 = 6.8, just above the lid's top at 7, so the slot
    /// goes right through lid and box.
    /// </summary>
    public static readonly Icon Gift = new Icon()
        .Line("M12 7C9 0 3.6 3.6 7.6 7M12 7C15 0 20.4 3.6 16.4 7", 1.9f)
        .Fill(Box(1.5f, 7, 21, 4.8f, 1))
        .Fill(Box(3.2f, 13, 17.6f, 9.8f, 1.2f))
        .Cut("M12 8V23", 2.4f);
    /// <summary>
    /// The jaw is cut after the handle is drawn, since the handle's thick round end reaches into
    /// the head and would partly fill it.
    /// </summary>
    public static readonly Icon Wrench = new Icon()
        .Fill(Disc(16.4f, 7.6f, 6.6f))
        .Line("M14 10L3.8 20.2", 4.8f)
        .Cut("M16.8 7.2L23 1", 4.4f)
        .Cut(Disc(4, 20, 1));
    /// <summary>
    /// The upper and lower leaves overlap, being 7.8 apart with radii of 4.4, so each disc is a
    /// coat of its own.
    /// </summary>
    public static readonly Icon Clover = new Icon()
        .Fill(Disc(7.6f, 7.2f, 4.4f))
        .Fill(Disc(16.4f, 7.2f, 4.4f))
        .Fill(Disc(7.6f, 15, 4.4f))
        .Fill(Disc(16.4f, 15, 4.4f))
        .Fill(Disc(12, 11, 3))
        .Line("M12 13Q12 20 14.6 22.8", 1.8f);
}
