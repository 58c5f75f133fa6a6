/*
 * Each late frame first decides whether the mouse is aiming, then sets the pointer's picture and
 * the ring to match. The ring sits inside the track, so moving, scaling or hiding the track
 * carries it along. The clip count of the last frame is kept to notice a shot, which starts a
 * short kick in size.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud.Gestures;

namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>
/// Makes the mouse pointer a cross while it aims, and rings it with the state of the weapon: what is left of the clip,
/// the wait for the next shot, a reload.
/// </summary>
internal sealed class Reticle : Component
{
    private const float Side = 40;
    private const float Kick = 0.35f;
    private const float KickSeconds = 0.12f;
    private const float ReloadTurnsPerSecond = 1.5f;

    private static readonly Picture Cross = new Icon(31, 31)
        .With(new("M15.5 3.5V9.5M15.5 21.5V27.5M3.5 15.5H9.5M21.5 15.5H27.5M15.5 15.5h0.01", 5, Ink.Night))
        .Line("M15.5 3.5V9.5M15.5 21.5V27.5M3.5 15.5H9.5M21.5 15.5H27.5M15.5 15.5h0.01", 2.6f)
        .ToPicture(31);

    private readonly BattleInput input;
    private readonly ShotUI shot;
    private readonly ImageBox track;
    private readonly ImageBox ring;
    private int rounds;
    private float kick;

    public Reticle(SceneObject parent, BattleInput input, ShotUI shot)
    {
        (this.input, this.shot) = (input, shot);
        track = parent.AddOutline("Track", Place.Centre(Side + 3, Side + 3), Ink.Night.WithAlpha(0.45f), 6).Hidden();
        ring = track.Owner.AddOutline("Ring", Place.Centre(Side, Side), Ink.Text, 3);
    }

    protected override void OnLateFrame()
    {
        bool aims = input.HasControl && World.Host.Draws && !World.Widgets.IsPointerOverWidget;
        // Set before the early return, so that the usual pointer comes back as soon as aiming
        // ends.
        World.Widgets.PointerPicture = aims ? Cross : null;
        track.Owner.Active = aims && World.Input.PointerPosition.X >= 0;
        if (!aims)
            return;

        WeaponBase weapon = shot.weapon;
        // Must run before the count is stored below. A drop in the clip sets the kick to 1, and
        // 0.12 real seconds bring it to 0, so the scale falls from 1.35 to 1.
        kick = weapon.CurClip < rounds ? 1 : MathF.Max(kick - World.Clock.RealDelta / KickSeconds, 0);
        rounds = weapon.CurClip;
        track.ScreenPosition = World.Input.PointerPosition;
        track.Owner.LocalScale = new(1 + Kick * kick);

        // The states are tried in order: a reload turns a 0.3 arc, an empty clip fills the ring, a
        // running wait fills it as it passes, and otherwise 12 of 30 rounds fill 0.4.
        bool reloads = Aim.Role.NeedReload;
        ring.Owner.LocalEuler = new(0, 0, reloads ? -360 * (float)(World.Clock.Time * ReloadTurnsPerSecond % 1) : 0);
        (ring.Fill, ring.Color) =
            reloads ? (0.3f, Ink.Accent)
            : !weapon.HasClip() ? (1, Ink.Danger)
            : shot.cdImage.Fill > 0 ? (1 - shot.cdImage.Fill, Ink.Muted)
            : ((float)weapon.CurClip / weapon.MaxClip, Ink.Text);
    }

    /// <summary>
    /// No late frame follows to clear the cross once this is disabled.
    /// </summary>
    protected override void OnDisabled() => World.Widgets.PointerPicture = null;
}
