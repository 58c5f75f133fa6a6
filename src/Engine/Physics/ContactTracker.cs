namespace SmallHours.Engine.Physics;

/// <summary>
/// Keeps track of which triggers touch which solid shapes, and tells their objects. Only shapes that have changed are
/// looked at, so a trigger at rest costs nothing. Hot.
/// </summary>
internal sealed class ContactTracker(ShapeIndex shapes)
{
    // A trigger that covers more than this in one step has been put somewhere else, and met nothing on the way.
    private const float LongestSweep = 20;

    private readonly List<Shape> newTriggers = [];
    private readonly List<Shape> nearby = [];
    private readonly List<Contact> begun = new(64);
    private readonly List<Contact> ended = new(64);

    public void Add(Shape shape)
    {
        if (!shape.IsTrigger || shape.Contacts.IsBeingPlaced)
            return;
        shape.Contacts.IsBeingPlaced = true;
        newTriggers.Add(shape);
    }

    /// <summary>Lets go of the shapes that the last check found.</summary>
    public void ForgetFindings() => nearby.Clear();

    public static void Forget(Shape shape)
    {
        foreach (Shape other in shape.Contacts.Touching)
            other.Contacts.Touching.Remove(shape);
        shape.Contacts.Touching.Clear();
    }

    /// <summary>
    /// A pooled shot is enabled where it was parked and only then put at the muzzle. So until a step begins, moves of
    /// a new trigger place it; from here on they are swept.
    /// </summary>
    public void BeginStep()
    {
        shapes.Refresh();
        foreach (Shape trigger in newTriggers)
        {
            trigger.Contacts.IsBeingPlaced = false;
            trigger.Contacts.SweepStart = trigger.Volume.Centre;
        }
        newTriggers.Clear();
    }

    public void Step()
    {
        shapes.Refresh();
        foreach (Shape shape in shapes.Changed)
        {
            if (!shape.IsRunning)
                continue;
            if (shape.IsTrigger)
                CheckTrigger(shape);
            else
                CheckSolid(shape);
        }
        foreach (Shape shape in shapes.Changed)
            shape.Contacts.HasChanged = false;
        shapes.Changed.Clear();

        begun.Sort(NearestFirst);
        foreach (Contact contact in ended)
            End(contact);
        foreach (Contact contact in begun)
            Begin(contact);
        ended.Clear();
        begun.Clear();
    }

    private static int NearestFirst(Contact a, Contact b) =>
        (a.Travelled, a.Apart, a.TriggerSerial, a.SolidSerial).CompareTo(
            (b.Travelled, b.Apart, b.TriggerSerial, b.SolidSerial)
        );

    private static bool Touch(Shape trigger, Shape solid) =>
        World.Physics.LayersMetBy(trigger).Contains(solid.Owner.Layer) && Sweeps.Overlap(trigger.Volume, solid.Volume);

    private static bool AreInContact(Shape a, Shape b) =>
        a.Contacts.Touching.Count < b.Contacts.Touching.Count
            ? a.Contacts.Touching.Contains(b)
            : b.Contacts.Touching.Contains(a);

    private static void Begin(in Contact contact)
    {
        if (!contact.IsValid)
            return;
        contact.Trigger.Contacts.Touching.Add(contact.Solid);
        contact.Solid.Contacts.Touching.Add(contact.Trigger);
        contact.Trigger.PositionAtContact = contact.Position;
        Tell(contact.Trigger, contact.Solid, began: true);
        Tell(contact.Solid, contact.Trigger, began: true);
        if (contact.PassedThrough)
            End(contact);
    }

    private static void End(in Contact contact)
    {
        if (!contact.IsValid)
            return;
        contact.Trigger.Contacts.Touching.Remove(contact.Solid);
        contact.Solid.Contacts.Touching.Remove(contact.Trigger);
        Tell(contact.Trigger, contact.Solid, began: false);
        Tell(contact.Solid, contact.Trigger, began: false);
    }

    private static void Tell(Shape shape, Shape other, bool began)
    {
        IReadOnlyList<Component> components = shape.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true, IsDoomed: false } and IContactListener listener))
                continue;
            if (began)
                World.Log.Guard(static told => told.listener.OnContactBegan(told.other), (listener, other));
            else
                World.Log.Guard(static told => told.listener.OnContactEnded(told.other), (listener, other));
        }
    }

    private void CheckTrigger(Shape trigger)
    {
        foreach (Shape solid in trigger.Contacts.Touching)
        {
            if (!Touch(trigger, solid))
                ended.Add(new Contact(trigger, solid));
        }

        Volume start = trigger.Volume;
        Vector3 travel = start.Centre - trigger.Contacts.SweepStart;
        if (trigger.Contacts.IsBeingPlaced || travel.Length() > LongestSweep)
            travel = Vector3.Zero;
        trigger.Contacts.SweepStart = start.Centre;
        start.Centre -= travel;

        Bounds swept = trigger.Bounds.Including(start.Bounds);
        shapes.Gather(swept, World.Physics.LayersMetBy(trigger), ShapeKinds.Solids, nearby);
        foreach (Shape solid in nearby)
        {
            if (solid.Owner == trigger.Owner || AreInContact(trigger, solid))
                continue;
            if (!Sweeps.Meets(start, travel, solid.Volume, out float share))
                continue;
            begun.Add(
                new Contact(trigger, solid)
                {
                    Travelled = travel.Length() * share,
                    Apart = Apart(trigger.Owner.Position - travel, solid),
                    Position = trigger.Owner.Position - travel * (1 - share),
                    PassedThrough = !Touch(trigger, solid),
                }
            );
        }
    }

    // A trigger that has changed too looks after its pairs itself.
    private void CheckSolid(Shape solid)
    {
        foreach (Shape trigger in solid.Contacts.Touching)
        {
            if (!trigger.Contacts.HasChanged && !Touch(trigger, solid))
                ended.Add(new Contact(trigger, solid));
        }

        shapes.Gather(solid.Bounds, World.Physics.LayersMetBy(solid), ShapeKinds.Triggers, nearby);
        foreach (Shape trigger in nearby)
        {
            if (trigger.Contacts.HasChanged || trigger.Owner == solid.Owner || AreInContact(trigger, solid))
                continue;
            Vector3 position = trigger.Owner.Position;
            if (Touch(trigger, solid))
                begun.Add(new Contact(trigger, solid) { Apart = Apart(position, solid), Position = position });
        }
    }

    private static float Apart(Vector3 point, Shape solid) =>
        Gaps.Between(Volume.Sphere(point, 0), solid.Volume, out _);

    /// <summary>What is kept about each shape.</summary>
    internal struct Entry()
    {
        public readonly List<Shape> Touching = new(4);
        public Vector3 SweepStart;
        public bool IsBeingPlaced;
        public bool HasChanged;
    }

    private readonly record struct Contact(Shape Trigger, Shape Solid)
    {
        public long TriggerSerial { get; } = Trigger.Serial;
        public long SolidSerial { get; } = Solid.Serial;

        /// <summary>How far the trigger had come in this step when they touched.</summary>
        public float Travelled { get; init; }

        /// <summary>From the trigger's object to the solid; it orders the contacts that came at the same moment.</summary>
        public float Apart { get; init; }
        public Vector3 Position { get; init; }
        public bool PassedThrough { get; init; }

        /// <summary>False once a listener has disabled or destroyed either side, even if it has been reused since.</summary>
        public bool IsValid => IsStill(Trigger, TriggerSerial) && IsStill(Solid, SolidSerial);

        private static bool IsStill(Shape shape, long serial) =>
            shape is { IsRunning: true, IsDoomed: false } && shape.Serial == serial;
    }
}
