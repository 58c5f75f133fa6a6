/*
 * Builds one quad for an image box, and a second for its shadow, and adds them to the shared
 * batch. Draw sizes the quad in pixels through the easel, then lets the icon or picture, the
 * border and the fill change it in turn. That order matters: the border takes over the quad's
 * colour, and the shadow is copied from the finished quad.
 */
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>Turns image boxes into quads. Hot.</summary>
internal sealed class ImageBrush(QuadBatch batch, SpriteAtlas atlas, TextureCache textures)
{
    private const float ShadowStrength = 0.4f;

    public void Draw(ImageBox image, Vector2 frameSize, in Easel easel)
    {
        // An empty frame could otherwise make ShowPicture divide by a zoom of zero.
        if (image.Fill == 0 || frameSize.X <= 0 || frameSize.Y <= 0)
            return;

        Vector2 size = FittedSize(image, frameSize) * easel.Scale;
        Quad quad = easel.QuadAt(Vector2.Zero, size, easel.Shaded(image.Color));
        quad.BottomColor = easel.Shaded(image.Color * image.BottomTint);
        quad.Radius = image.Radius * easel.Scale;
        quad.Softness = image.Softness * easel.Scale;
        if (image.Picture is Icon icon)
            ShowIcon(ref quad, icon);
        else if (image.Picture is { } picture)
            ShowPicture(ref quad, picture, image.Fit);
        if (image.Border > 0)
            AddBorder(ref quad, image, easel);
        // A shortened bar must have its final size and place before the shadow is copied from it.
        ApplyFill(ref quad, image);

        if (image.Shadow > 0)
            batch.Add(ShadowOf(quad, image.Shadow * easel.Scale));
        if (quad.Color.A > 0 || quad.BorderColor.A > 0)
            batch.Add(quad);
    }

    private static Vector2 FittedSize(ImageBox image, Vector2 room)
    {
        if (image is not { Picture: { } picture, Fit: PictureFit.Inside })
            return room;
        // A 200x100 picture in a 100x100 room is scaled by the smaller ratio, 0.5, to 100x50.
        var size = new Vector2(picture.Width, picture.Height);
        return size * MathF.Min(room.X / size.X, room.Y / size.Y);
    }

    private void ShowIcon(ref Quad quad, Icon icon)
    {
        // An icon larger than the atlas takes is painted smaller and stretched: at twice the
        // limit, it is painted at half size.
        float reduction = MathF.Min(SpriteAtlas.LargestPatch / MathF.Max(quad.Size.X, quad.Size.Y), 1);
        Vector2 painted = Vector2.Max(Vector2.Round(quad.Size * reduction), Vector2.One);
        Patch patch = atlas.Of(icon, painted);
        (quad.Texture, quad.Uv, quad.Radius) = (atlas.Texture, patch.Uv, 0);
        // The patch may differ in size from what was asked, so the quad changes by the same ratio
        // and the icon keeps its scale.
        quad.Size *= patch.Size / painted;
    }

    private void ShowPicture(ref Quad quad, IPicture picture, PictureFit fit)
    {
        // InterfacePass calls Draw only when the cache already has the picture.
        quad.Texture = textures[picture];
        if (fit != PictureFit.Cover)
            return;
        // A 200x100 picture on a 100x100 quad gives zooms of 0.5 and 1, so its middle half shows,
        // from 0.25 to 0.75 across.
        Vector2 zoom = quad.Size / new Vector2(picture.Width, picture.Height);
        Vector2 shown = zoom / MathF.Max(zoom.X, zoom.Y);
        quad.Uv = ((Vector2.One - shown) / 2, (Vector2.One + shown) / 2);
    }

    private static void AddBorder(ref Quad quad, ImageBox image, in Easel easel)
    {
        quad.Border = MathF.Max(image.Border * easel.Scale, 1);
        quad.BorderColor = image.BorderColor is { } own
            ? easel.Shaded(own.WithAlpha(own.A * image.Color.A))
            : quad.Color;
        // With no colour of its own, the border has taken the image's, and the inside is left
        // clear.
        if (image.BorderColor is null)
            quad.Color = quad.BottomColor = Color.Clear;
    }

    private static void ApplyFill(ref Quad quad, ImageBox image)
    {
        float fill = image.Fill;
        if (image.FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            // The sign carries the direction and the size the share of the turn.
            quad.Sweep = image.FillDirection == FillDirection.Clockwise ? fill : -fill;
            return;
        }

        ScreenArea part =
            image.FillDirection == FillDirection.Leftward
                ? new(new(1 - fill, 0), Vector2.One)
                : new(Vector2.Zero, new(fill, 1));
        if (image.Picture is not null)
        {
            // The quad keeps its size, so the picture is cut off rather than squeezed.
            quad.Part = part;
            return;
        }

        // A plain bar gets shorter, so that both its ends stay round.
        Vector2 middle = (part.Min + part.Max - Vector2.One) / 2 * quad.Size;
        // At a fill of 0.25, a bar 200 wide moves its middle by -75 and shrinks to 50, so its left
        // end stays at -100. The move comes before ToScreen, to follow the bar's own axis, and
        // needs the size from before it shrinks.
        quad.ToScreen = Matrix3x2.CreateTranslation(middle) * quad.ToScreen;
        quad.Size *= part.Size;
    }

    private static Quad ShadowOf(in Quad caster, float spread)
    {
        Color dark = Color.Black.WithAlpha(ShadowStrength * caster.Color.A);
        // Applied after ToScreen, the shift goes down the screen even for a turned widget.
        Matrix3x2 lower = caster.ToScreen * Matrix3x2.CreateTranslation(0, -spread / 3);
        // An icon's shadow has its outline, and a sharp edge.
        return caster with
        {
            ToScreen = lower,
            Color = dark,
            BottomColor = dark,
            Border = 0,
            Softness = caster.Texture is null ? spread * 2 : 0,
        };
    }
}
