using System.Runtime.InteropServices;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>The point lights of one picture. Each draw is given only those that reach it, chosen by bits. Hot.</summary>
internal sealed class LampSet
{
    // As many as a choice has bits, and lighting.glsl has room for.
    private const int Most = 32;
    private const float Faintest = 0.06f;
    private const float FadeLength = 4;

    private readonly List<Lamp> lamps = [];

    public void Clear() => lamps.Clear();

    public void Add(Vector3 position, float range, Vector3 strength)
    {
        if (strength.Length() > Faintest)
            lamps.Add(new(position, range, strength));
    }

    /// <summary>Drops those that there is no room for. One that is about to lose its place dims first.</summary>
    public void KeepNearest(Vector3 subject)
    {
        if (lamps.Count <= Most)
            return;

        // Range stands for importance, as strength flickers and would have lamps swap places.
        foreach (ref Lamp lamp in CollectionsMarshal.AsSpan(lamps))
            lamp.Remoteness = Vector3.Distance(lamp.Position, subject) - lamp.Range;
        lamps.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));

        float firstLeftOut = lamps[Most].Remoteness;
        lamps.RemoveRange(Most, lamps.Count - Most);
        foreach (ref Lamp lamp in CollectionsMarshal.AsSpan(lamps))
            lamp.Strength *= Math.Min((firstLeftOut - lamp.Remoteness) / FadeLength, 1);
    }

    public uint Reaching(in Bounds box)
    {
        uint choice = 0;
        for (int i = 0; i < lamps.Count; i++)
        {
            var (position, range, _) = lamps[i];
            if (Vector3.DistanceSquared(Vector3.Clamp(position, box.Min, box.Max), position) < range * range)
                choice |= 1u << i;
        }
        return choice;
    }

    public void Give(uint choice, ShaderProgram program)
    {
        Span<Vector4> values = stackalloc Vector4[2 * Most];
        int count = 0;
        for (; choice != 0; choice &= choice - 1, count++)
        {
            Lamp lamp = lamps[BitOperations.TrailingZeroCount(choice)];
            values[2 * count] = new(lamp.Position, 1 / (lamp.Range * lamp.Range));
            values[2 * count + 1] = new(lamp.Strength, 0);
        }
        program.Set("lamps", values[..(2 * count)]);
        program.Set("lampCount", count);
    }

    private record struct Lamp(Vector3 Position, float Range, Vector3 Strength)
    {
        public float Remoteness { get; set; }
    }
}
