/*
 * Paints a network of streets and dresses them with kerbs, markings, lamps, furniture and
 * incidents. Streets lays the bands of the whole network first, then dresses each street's
 * carriageway and both verges along the stretches that no other street crosses, and ends with the
 * junctions. Within a street's frame, opened by Along, x runs from its From and z to its left;
 * DressCarriageway and LayKerb need that frame open already. Lamps, furniture and incidents heed
 * the uses marked so far, so what stands earlier keeps them off.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

public sealed partial class MapPlan
{
    private const float IncidentSpacing = 13;
    private const float CrossingRoom = 4;

    /// <summary>Lays a whole network at once, so that kerbs and markings stop where its streets meet.</summary>
    public void Streets(params Street[] network)
    {
        foreach (Street street in network.Where(street => street.Pavement > 0))
            LayBand(street, street.PavementSurface, street.Width + 2 * street.Pavement);
        // Carriageways go down after all the pavements, or one street's pavement would lie across
        // another's roadway.
        foreach (Street street in network)
            LayBand(street, street.Surface, street.Width);
        foreach (Street street in network)
        {
            Street[] others = [.. network.Where(other => other != street)];
            using (Along(street.From, street.To))
                foreach (var (from, to) in Stretches(street, others, offset: 0, margin: 1.5f))
                    DressCarriageway(street, from, to);
            DressVerge(street, others);
            // DressVerge knows only the left, so the street is turned round for its right. The
            // others are picked out beforehand, as the turned copy no longer equals the street in
            // the network.
            DressVerge(street with { From = street.To, To = street.From }, others);
        }
        // Each pair comes up once, the later street with the earlier, and the later one's width
        // and incidents serve the junction.
        foreach (var (index, street) in network.Index())
        foreach (Street other in network[..index])
            if (street.Meets(other) is { } junction)
                DressJunction(street, junction);
    }

    /// <summary>The stretches of a line along a street, so far to its left, that no other street crosses.</summary>
    private static IEnumerable<(float From, float To)> Stretches(
        Street street,
        Street[] others,
        float offset,
        float margin
    )
    {
        const float Step = 0.25f;
        Vector2 start = street.Start - Polygons.RightOf(street.Heading) * offset;
        var (heading, end) = (street.Heading, street.Length + street.Width / 2);
        float? opened = null;
        // Goes one step past the end, where isOpen is false, to close a stretch that is still
        // open. With width 8, length 40 and nothing crossing, the sample at 44.25 yields (-4, 44).
        for (float along = -street.Width / 2; along <= end + Step; along += Step)
        {
            bool isOpen = along <= end;
            for (int i = 0; isOpen && i < others.Length; i++)
                isOpen = !others[i].Covers(start + heading * along, margin);
            // False while opened is null. A stretch opened at 10 is dropped if it closes at 14,
            // but yielded as (10, 14) if it closes at 14.25.
            if (!isOpen && along - opened > CrossingRoom)
                yield return (opened!.Value, along - Step);
            opened = isOpen ? opened ?? along : null;
        }
    }

    private void LayBand(Street street, Surface surface, float width)
    {
        // Reaches half the band's width past both ends, which fills the corner where two streets
        // end together.
        using (Along(street.From, street.To))
            Path(surface, street.Length / 2, 0, street.Length + width, width);
    }

    private void DressCarriageway(Street street, float from, float to)
    {
        if (street.Pavement > 0)
            foreach (float end in new[] { from + 1.5f, to - 1.5f })
                Put(Marks.Crossing, end, 0, scale: street.Width / 10);
        if (street.Surface == Surfaces.Asphalt)
            Row([Marks.CentreLine], (from + CrossingRoom, 0), (to - CrossingRoom, 0));

        for (float x = from + Dice.Range(6f, 10); x < to - 5; x += IncidentSpacing * Dice.Range(0.8f, 1.2f))
        {
            // Use.Way is not avoided, since LayBand has marked the whole street with it.
            if (street.Incidents is [] || !IsFree(ToWorld(x, 0), 4, Use.Taken | Use.Clear | Use.Hollow))
                continue;
            using (At(x, 0, Dice.Pick(0, 180)))
                Dice.Pick(street.Incidents).Draw(this);
        }
    }

    private void DressJunction(Street street, Vector2 at)
    {
        if (street.Incidents is [] || !IsFree(ToWorld(at.X, at.Y), 3, Use.Taken | Use.Clear | Use.Hollow))
            return;
        using var _ = At(at.X, at.Y);
        float corner = street.Width / 2 + 1.6f;
        TryPut(StreetFurniture.Lamp, new(-corner, corner), -45, Impassable | Use.Clear);
        using (At(0, 0, Dice.Range(0f, 360)))
            Dice.Pick(street.Incidents).Draw(this);
    }

    // Dresses the left-hand side.
    private void DressVerge(Street street, Street[] others)
    {
        const Use Avoided = Impassable | Use.Taken | Use.Clear;
        float kerb = street.Width / 2;
        using var _ = Along(street.From, street.To);
        foreach (var (from, to) in Stretches(street, others, kerb, margin: 0.01f))
        {
            if (street.Surface == Surfaces.Asphalt)
                Row([Marks.Line], (from + CrossingRoom, kerb - 0.75f), (to - CrossingRoom, kerb - 0.75f));
            if (street.Pavement > 0)
                LayKerb(from, to, kerb, street.Pavement);

            // Each side gets half the lamps, a quarter step in from its own start, so the two
            // sides alternate. On 60 with a spacing of 15, this side has them at 7.5 and 37.5, the
            // other at 22.5 and 52.5 by the same measure.
            int lamps = (int)MathF.Round((to - from) / (2 * street.LampSpacing));
            for (int i = 0; i < lamps; i++)
                TryPut(StreetFurniture.Lamp, new(from + (i + 0.25f) * (to - from) / lamps, kerb + 1), 0, Avoided);
            // Comes after the lamps, so a piece that would land on one is left out.
            for (float x = from + Dice.Range(2f, 8); street.Furniture is not [] && x < to - 2; x += Dice.Range(7f, 15))
                TryPut(Dice.Pick(street.Furniture), new(x, kerb + 1.3f), Dice.Spread(8), Avoided);
        }
    }

    private void LayKerb(float from, float to, float kerb, float pavement)
    {
        Row([Barriers.Kerb], (from, kerb + 0.15f), (to, kerb + 0.15f));
        for (float x = from + Dice.Range(1f, 3); x < to - 1; x += Dice.Range(1.5f, 5))
            Put(Plants.Weeds, x, kerb + Dice.Pick(-0.2f, 0.55f, pavement - 0.1f));
        for (float x = from + Dice.Range(3f, 9); x < to - 2; x += Dice.Range(5f, 11))
            Put([Marks.Grime, Marks.Grime, Marks.Drain], x, kerb - 0.4f);
    }
}
