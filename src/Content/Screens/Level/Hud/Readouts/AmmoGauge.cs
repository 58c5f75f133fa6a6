/*
 * Follows the weapon that ShotUI holds, after the frame's other updates. A change of weapon lays
 * the pips out anew and fetches the name, while the lit pips and the ammunition text are brought
 * up to date in every frame that has a weapon.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>Dresses up the weapon in hand: its name, a pip for each round or few, and the reserve in smaller figures.</summary>
internal sealed class AmmoGauge(ShotUI shot, Label name, Label ammunition, ImageBox[] pips) : Component
{
    public const int MostPips = 30;

    private const float Gap = 2.5f;

    private WeaponBase? weapon;
    private string? typeset;

    protected override void OnLateFrame()
    {
        if (shot.weapon is not { } held)
            return;
        int count = Math.Min(held.MaxClip, MostPips);
        if (held != weapon)
            LayOutPips(count);
        if (held != weapon || World.Clock.Scale == 0)
            name.Text = Language.Instance.GetText(held.staticInfo.name + "Text");
        weapon = held;

        // Compares shares without dividing. With 31 of 90 rounds and 30 pips, i * 90 < 930 lights
        // 11; a single round still lights one, and an empty clip none.
        for (int i = 0; i < count; i++)
            pips[i].Color = i * held.MaxClip < held.CurClip * count ? Ink.Accent : Ink.Raised;
        // Remembering its own output keeps the marked-up text from being split again.
        if (ammunition.Text != typeset && ammunition.Text.Split('/') is [var clip, var reserve])
            ammunition.Text = typeset = $"{clip}<size=19><color=#9AA4B2> / {reserve}</color></size>";
    }

    private void LayOutPips(int count)
    {
        for (int i = 0; i < pips.Length; i++)
        {
            pips[i].Owner.Active = i < count;
            var anchor = new Vector2(i / MathF.Max(count - 1, 1), 0.5f);
            pips[i].Place = new(anchor, Vector2.Zero, new(-Gap, 0), new(1f / count, 1));
        }
    }
}
