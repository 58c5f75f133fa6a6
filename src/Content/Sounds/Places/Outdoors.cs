using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>The sound of a place, built up from steady beds and from calls that come now and then. It loops.</summary>
internal sealed class Outdoors(double seconds)
{
    /// <summary>Beds are this long and then repeat; noise does not give that away.</summary>
    private const double LongestBed = 14;
    private const double Join = 1.5;
    private const double Overhang = 8;

    public Stereo Mix { get; } = Stereo.Silence(seconds + Overhang);

    public Outdoors Wind(double gain, double hz, double whistle = 0) =>
        Bed(
            gain,
            length =>
                Roar(length, hz, 0.45)
                + Noise(length).Band((hz * 1.3, hz * 2, hz * 1.1, hz * 1.5), 16).Flutter(0.3, 1).Full() * whistle
        );

    public Outdoors Leaves(double gain) =>
        Bed(gain, length => Noise(length).Band(4200, 0.8).Flutter(0.4, 0.9).Flutter(17, 0.4));

    public Outdoors Surf(double gain) =>
        Bed(gain, length => Roar(length, (500, 1900, 600, 1400), 2).Tremolo(2 / length, 0.85));

    public Outdoors Crickets(double gain) =>
        Bed(gain, length => Sine(length, About(4400, 0.06)).Tremolo(About(31)).Tremolo(About(2.3)).Flutter(0.3, 0.9));

    public Outdoors Embers(double gain) => Bed(gain, length => Crackle(length, 9, 3000) + Roar(length, 300, 6) * 0.12);

    /// <summary>Something heard a few times in each round, from here and there in the distance.</summary>
    public Outdoors Calls(int count, double gain, Func<Signal> call)
    {
        for (int i = 0; i < count; i++)
            Mix.Add(
                call().Full().LowPass(4500).Room(1.4, 0.5),
                (i + Vary(0.5, 0.4)) * seconds / count,
                About(gain, 0.3),
                Vary(0, 0.8)
            );
        return this;
    }

    private Outdoors Bed(double gain, Func<double, Signal> make)
    {
        int rounds = (int)Math.Ceiling(seconds / LongestBed);
        double length = seconds / rounds;
        Stereo bed = Stereo.Wide(() => make(length + Join).Full().Overlapping(Join));
        for (int round = 0; round < rounds; round++)
            Mix.Add(bed, round * length, gain);
        return this;
    }
}
