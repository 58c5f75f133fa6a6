namespace SmallHours.Engine.Rendering;

/// <summary>The shapes that particles, lines and trails are drawn with. A directional one points up.</summary>
public enum EffectSprite
{
    /// <summary>A round glow with no edge.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>A chip with a light and a dark facet: debris, casings, leaves.</summary>
    Shard,

    /// <summary>A faceted ball, lit from above: smoke, dust, fireballs.</summary>
    Puff,

    /// <summary>A tongue of fire, pointed at the top.</summary>
    Flame,

    /// <summary>A four-pointed flash.</summary>
    Star,

    /// <summary>Bright at its head and fading to its tail: sparks, tracers, rain.</summary>
    Streak,

    /// <summary>An uneven stain with droplets round it.</summary>
    Splat,

    /// <summary>Even along its length and soft across: lines and trails.</summary>
    Band,
    Cross,
}
