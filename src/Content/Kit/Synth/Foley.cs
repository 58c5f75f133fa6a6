using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Kit.Synth;

/// <summary>Everyday noises to layer sounds from. Each takes its length first and comes at a peak of about 1.</summary>
public static class Foley
{
    /// <summary>The body of a blow: a low note that drops as it dies.</summary>
    public static Signal Thump(double seconds, double hz) =>
        Sine(seconds, (hz * 2.2, hz, hz * 0.75, hz * 0.65)).Struck().Driven(1.8);

    /// <summary>A slap of noise with nothing above some pitch.</summary>
    public static Signal Thud(double seconds, Contour hz) => Noise(seconds).LowPass(hz).Struck().Full();

    /// <summary>A slap of noise around some pitch.</summary>
    public static Signal Snap(double seconds, Contour hz, double resonance = 1) =>
        Noise(seconds).Band(hz, resonance).Struck().Full();

    /// <summary>A small part catching: a latch, a key, a switch.</summary>
    public static Signal Tick(double hz) => (Modes(0.03, hz, 0.3, 1, 1.62, 2.31) + Snap(0.012, hz * 1.5) * 0.9).Full();

    /// <summary>A heavy part going home: a magazine, a bolt, a lid.</summary>
    public static Signal Clack(double hz) =>
        (
            Snap(0.06, hz, 2) + Steel(0.1, hz * 1.3) * 0.5 + Thump(0.06, hz / 7) * 0.45 + Tick(hz * 2).At(0.014) * 0.6
        ).Full();

    public static Signal Steel(double seconds, double hz) =>
        Modes(seconds, hz, 0.45, 1, About(1.48, 0.04), About(2.09, 0.04), About(2.76, 0.04), About(3.9), About(5.4));

    public static Signal Knock(double seconds, double hz) =>
        (Modes(seconds, hz, 0.9, 1, About(1.7), About(2.6), About(4.1)) + Snap(0.025, hz * 4) * 0.5).Full();

    public static Signal Clink(double seconds, double hz) => Modes(seconds, hz, 0.5, 1, 1.007, 2.32, 4.25);

    public static Signal Coins(double seconds, int count, double hz = 3400) =>
        (Clink(0.2, hz) + Scatter(seconds, count, () => Clink(About(0.16, 0.4), About(hz, 0.25)))).Full();

    public static Signal Whoosh(double seconds, Contour hz, double peakAt = 0.5) =>
        Noise(seconds).Band(hz, 1.8).LowPass(6000).Swelling(peakAt).Full();

    /// <summary>Gas under pressure.</summary>
    public static Signal Hiss(double seconds, Contour hz) => Noise(seconds).Band(hz, 1.2).Swelling(0.08).Full();

    /// <summary>Metal sliding over metal.</summary>
    public static Signal Scrape(double seconds, Contour hz) =>
        (Noise(seconds).Band(hz, 7) + Noise(seconds).Band(5200, 2) * 0.25).Flutter(110).Swelling(0.7).Full();

    /// <summary>Cloth when low, paper when high.</summary>
    public static Signal Rustle(double seconds, double hz = 1800) =>
        (Noise(seconds) * 0.12 + Dust(seconds, 900)).Band(hz, 0.8).Flutter(28, 0.9).Swelling(0.35).Full();

    /// <summary>Many small breaks: gravel, embers, falling debris.</summary>
    public static Signal Crackle(double seconds, Contour perSecond, double hz) =>
        (Dust(seconds, perSecond).Band(hz, 2.5) + Dust(seconds, perSecond).Band(hz * 0.4, 4) * 2).Full();

    public static Signal Ratchet(int teeth, double interval, double hz, double rise = 0) =>
        Series(teeth, interval, i => Tick(About(hz, 0.03) * (1 + rise * i)) * Vary(0.8, 0.2));

    /// <summary>Something sticking and slipping: a hinge, a rope, a bow.</summary>
    public static Signal Creak(double seconds, Contour slipsPerSecond, double hz)
    {
        Signal Ringing(double at) => Saw(seconds, slipsPerSecond, new(7, 0.08)).HighPass(at).Band(at, 12);
        return (Ringing(hz) + Ringing(hz * 1.7) + Ringing(hz * 2.9)).Flutter(18, 0.6).Swelling(0.6).Full();
    }

    /// <summary>One bubble, whose note rises as it nears the surface.</summary>
    public static Signal Bubble(double seconds, double hz) => Sine(seconds, (hz, hz * 2.1)).Struck(0.003).Full();

    public static Signal Bubbles(double seconds, int count, double hz) =>
        Scatter(seconds, count, () => Bubble(About(0.07, 0.5), About(hz, 0.5)));

    /// <summary>Something wet giving way.</summary>
    public static Signal Squelch(double seconds, double hz) =>
        (Snap(seconds, (hz * 2, hz * 0.5), 3).Flutter(90, 0.9) + Bubbles(seconds * 0.6, 6, hz * 0.7) * 0.25).Full();

    /// <summary>A steady electric arc.</summary>
    public static Signal Arc(double seconds, Contour hz) =>
        (Saw(seconds, hz, new(23, 0.12)).HighPass(900) + Dust(seconds, 1500) * 1.5)
            .Driven(4)
            .Flutter(45, 0.9)
            .LowPass(8000)
            .Full();

    /// <summary>A steady electric motor with its gears.</summary>
    public static Signal Motor(double seconds, Contour hz) =>
        (
            Saw(seconds, hz).LowPass(1600) * 0.6
            + Modulated(seconds, hz, 7, 0.9) * 0.5
            + Noise(seconds).Band(2600, 3).Tremolo(hz)
        ).Full();

    /// <summary>A steady low roar: flame, surf, far thunder.</summary>
    public static Signal Roar(double seconds, Contour hz, double unrest = 14) =>
        Noise(seconds).LowPass(hz).HighPass(40).Flutter(unrest, 0.7).Full();

    /// <summary>A crack, a rolling fireball and falling debris. Pitch 1 is a hand grenade.</summary>
    public static Signal Explosion(double seconds, double pitch = 1)
    {
        Signal fireball = Roar(seconds, (3200 * pitch, 520 * pitch, 240 * pitch, 130 * pitch), 30).Struck();
        Signal blast = Snap(0.06, 2200) * 0.5 + Thump(seconds * 0.4, 56 * pitch) * 0.45 + fireball.Full() * 1.2;
        Signal debris = Crackle(seconds * 0.7, (260, 14), 2400).Swelling(0.15).At(0.12);
        return (blast.Driven(3.5) + debris * 0.2).Room(seconds * 0.7, 0.22).Full();
    }
}
