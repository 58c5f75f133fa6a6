/*
 * Adds icons for weather, places, figures and ailments to the shared set. Several get their depth
 * from gaps: a shape is cut a little larger than the one then filled in its place, which keeps the
 * two apart in a single colour. Others are symmetrical by arithmetic, with x taken from 24 or arcs
 * sharing a centre, so moving one point means moving its partner. Drop and Poison are both built
 * on DropPath, so a change to that outline shows in both.
 */
namespace SmallHours.Content.Kit.Interface;

// Weather, places, people and what ails them.
public static partial class Icons
{
    public static readonly Icon Sun = new Icon().Fill(Disc(12, 12, 5.4f)).Line(Rays(8, 8.4f, 10.8f), 2.1f);
    /// <summary>
    /// The first arc goes the long way round and the second bites the crescent out. That one's
    /// radius of 8.4 is only just over half the distance between the tips, 16.77 / 2 = 8.39; with
    /// tips farther apart, SVG would enlarge the arc to fit.
    /// </summary>
    public static readonly Icon Moon = new Icon().Fill("M11.6 1.6A10.4 10.4 0 1 0 22.2 14.6A8.4 8.4 0 0 1 11.6 1.6Z");
    public static readonly Icon Rain = new Icon().Fill(CloudPath).Line("M7.4 18L6 22M12.7 18L11.3 22M18 18L16.6 22", 2);
    public static readonly Icon Snow = new Icon().Line(Rays(6, 0, 10.8f), 2).Line(Spikes(6, 4.2f, 7.2f), 1.6f);
    public static readonly Icon Flame = new Icon()
        .Fill(
            "M12.6 0.6C13.6 6 20.4 9 20.4 15.4A8.4 8 0 0 1 3.6 15.4C3.6 12 5.4 9.6 7 8Q7.4 10.6 9 11C8.4 7 9.6 3 12.6 0.6Z"
        )
        .Shade("M12 13C13 15.4 15.8 16.4 15.8 19A3.8 3.4 0 0 1 8.2 19C8.2 16.6 11 15.6 12 13Z");
    public static readonly Icon Drop = new Icon().Fill(DropPath).Shade("M7.4 15A4.6 4.6 0 0 0 11.4 19.6", 1.6f);
    /// <summary>
    /// The lines between the teeth run to 23, past the jaw's edge at 22.6, so they open at the
    /// bottom.
    /// </summary>
    public static readonly Icon Skull = new Icon()
        .Fill(
            "M12 1.2C18 1.2 22 5 22 10.6C22 14 20.4 16 17.8 17.2V21Q17.8 22.6 16.2 22.6H7.8Q6.2 22.6 6.2 21V17.2C3.6 16 2 14 2 10.6C2 5 6 1.2 12 1.2Z"
        )
        .Cut(Disc(7.8f, 11.2f, 2.7f))
        .Cut(Disc(16.2f, 11.2f, 2.7f))
        .Cut("M12 14L13.6 17H10.4Z")
        .Cut("M10 19.8V23M14 19.8V23", 1.1f);
    /// <summary>
    /// The left eye is a cut of 2.7 with a pupil of 0.9 filled back in, so the pupil must come
    /// after the cut.
    /// </summary>
    public static readonly Icon Zombie = new Icon()
        .Fill("M6 2H11L12.6 5L14.4 2H18Q21 2 21 5V15L18 22H6L3 15V5Q3 2 6 2Z")
        .Cut(Disc(8, 10, 2.7f))
        .Cut(Disc(16.2f, 10.4f, 1.8f))
        .Fill(Disc(8.3f, 10.2f, 0.9f))
        .Cut("M7 19V15.6H9V17H11V15.6H17V19H15V17.8H13V19Z");
    /// <summary>
    /// S mirrors the control point (6.6, 13.4) to (17.4, 13.4), which makes the right shoulder
    /// match the left.
    /// </summary>
    public static readonly Icon Person = new Icon()
        .Fill(Disc(12, 6.8f, 5))
        .Fill("M2.6 22.4C2.6 16 6.6 13.4 12 13.4S21.4 16 21.4 22.4Z");
    /// <summary>
    /// The shaded figure stands behind, so it is painted first. The front body covers it between 12
    /// and 16.8.
    /// </summary>
    public static readonly Icon People = new Icon()
        .Shade(Disc(17, 8, 3.6f))
        .Shade("M12 20V13.4Q23.6 11 23.6 20Z")
        .Fill(Disc(8.6f, 7.4f, 4.3f))
        .Fill("M0.4 21.4C0.4 15.6 4 13.2 8.6 13.2S16.8 15.6 16.8 21.4Z");
    public static readonly Icon Run = new Icon()
        .Fill(Disc(16, 3.4f, 2.7f))
        .Line("M13.6 8.4L11 14", 3.6f)
        .Line("M5.6 10.6L8.4 7.4L13.6 7.8L16.6 11.6L20.4 12M11 14L15.4 17L14 22.2M11 14L8.4 18L3.2 18.4", 2.5f);
    public static readonly Icon Walk = new Icon()
        .Fill(Disc(13, 3.2f, 2.7f))
        .Line("M12.4 8.4L11.4 14", 3.6f)
        .Line("M7 13L8 9.4L12.4 7.6L14.8 11.4L17.8 12.8M11.6 14L14.6 17.4L15.4 22.4M11.2 14L10 18.4L7.4 22.2", 2.4f);
    public static readonly Icon Map = new Icon()
        .Fill("M1 5L8.3 2.4L15.7 5L23 2.4V19L15.7 21.6L8.3 19L1 21.6Z")
        .Shade("M8.3 2.4L15.7 5V21.6L8.3 19Z");
    public static readonly Icon Pin = new Icon()
        .Fill("M12 23.4C8 18 3.8 14 3.8 9A8.2 8.2 0 0 1 20.2 9C20.2 14 16 18 12 23.4Z")
        .Cut(Disc(12, 9, 3.3f));
    public static readonly Icon Flag = new Icon()
        .Line("M4 2V22.4", 2.2f)
        .Fill("M5 3C10 0.6 14 6 21.6 3V14C14 17 10 11.6 5 14Z");
    public static readonly Icon Home = new Icon().Fill("M12 1.6L23.4 12H20V22H14.6V15H9.4V22H4V12H0.6Z");
    /// <summary>
    /// All four waves are centred close to the disc at (12, 6.8). Those on the left use a sweep
    /// flag of 0 and those on the right 1, so that both sides bulge outward.
    /// </summary>
    public static readonly Icon Tower = new Icon()
        .Line("M5.6 22.4L12 8L18.4 22.4M9.2 15H14.8M6.8 20L14.8 15", 2)
        .Fill(Disc(12, 6.8f, 2.6f))
        .Line(
            "M7.6 3.4A5.6 5.6 0 0 0 7.6 10.2M16.4 3.4A5.6 5.6 0 0 1 16.4 10.2M4.2 1.4A9.6 9.6 0 0 0 4.2 12.2M19.8 1.4A9.6 9.6 0 0 1 19.8 12.2",
            1.7f
        );
    public static readonly Icon Poison = new Icon()
        .Fill(DropPath)
        .Cut(Disc(9, 13.6f, 1.9f))
        .Cut(Disc(15, 13.6f, 1.9f))
        .Cut("M9.6 17.8V19.4M12 17.8V19.8M14.4 17.8V19.4", 1.2f);
    /// <summary>
    /// The shell's place is cut at 7.8 and filled at 6.8, leaving a ring 1 wide between shell and
    /// body.
    /// </summary>
    public static readonly Icon Slow = new Icon()
        .Fill("M0.6 21Q3 17.4 8 17.4H17V11.6A2.8 2.8 0 0 1 22.6 11.6V16Q22.6 21 17.6 21Z")
        .Line("M18.6 9.6L17.6 5.6M21 9.6L22.4 5.6", 1.2f)
        .Cut(Disc(9.4f, 11.4f, 7.8f))
        .Fill(Disc(9.4f, 11.4f, 6.8f))
        .Shade("M9.4 11.8A1.4 1.4 0 0 1 9.4 9A3.1 3.1 0 0 1 9.4 15.2A4 4 0 0 1 5.4 11.2", 1.4f);
    /// <summary>
    /// The cut of 5 under a line of 2.2 leaves 1.4 clear on either side; without it the stroke
    /// would melt into the eye.
    /// </summary>
    public static readonly Icon Blind = new Icon()
        .Fill(EyePath)
        .Cut(Disc(12, 12, 4.8f))
        .Fill(Disc(12, 12, 2.6f))
        .Cut("M4 21L20 3", 5)
        .Line("M4 21L20 3", 2.2f);
    /// <summary>
    /// A spiral of arcs with growing radii. The first four are about half circles, so each step is
    /// twice the radius: 12 to 15.8 is 3.8, for a radius of 1.9.
    /// </summary>
    public static readonly Icon Dizzy = new Icon().Line(
        "M12 12A1.9 1.9 0 0 1 15.8 12A4.2 4.2 0 0 1 7.4 12A6.3 6.3 0 0 1 20 11.6A8.6 8.6 0 0 1 2.8 12.4A10 10 0 0 1 7.6 3",
        2.2f
    );
    /// <summary>
    /// The knobs mirror each other through (12, 12): (3.6, 17) answers (20.4, 7). The crack is cut
    /// last, across the finished shaft.
    /// </summary>
    public static readonly Icon BrokenBone = new Icon()
        .Line("M5.4 18.6L18.6 5.4", 4.2f)
        .Fill(Disc(3.6f, 17, 2.7f))
        .Fill(Disc(7, 20.4f, 2.7f))
        .Fill(Disc(17, 3.6f, 2.7f))
        .Fill(Disc(20.4f, 7, 2.7f))
        .Cut("M8.6 9.4L12.4 10.6L11.6 13.2L15.4 14.6", 1.7f);
    public static readonly Icon Hunger = new Icon()
        .Line("M3.4 2V7Q3.4 10.4 7 10.4T10.6 7V2M7 2V9", 1.7f)
        .Line("M7 10V22", 2.6f)
        .Fill("M20.4 1V15H14.6C14.2 8 16 2.6 20.4 1Z")
        .Line("M19.1 14V22", 2.6f);
}
