using SkiaSharp;
using SmallHours.Desktop.Drawing;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>Draws the widgets over the frame. Hot.</summary>
internal sealed class InterfacePass
{
    private readonly QuadBatch batch = new();
    private readonly TextureCache textures;
    private readonly PictureQueue pictures;
    private readonly SpriteAtlas atlas;
    private readonly ImageBrush images;
    private readonly TextBrush texts;

    public InterfacePass(TextureCache textures)
    {
        this.textures = textures;
        pictures = new PictureQueue(textures);
        atlas = new SpriteAtlas(beforeReuse: batch.Flush);
        images = new ImageBrush(batch, atlas, textures);
        texts = new TextBrush(batch, atlas);
    }

    /// <param name="mustBeWhole">Whether to wait for pictures that are not made yet; if not, they appear when they are.</param>
    public void Draw(ReadOnlySpan<ShownWidget> widgets, Vector2 screenSize, bool mustBeWhole)
    {
        pictures.BeginFrame(mustBeWhole);
        // A picture may be drawn at its first use, which must not happen in the middle of this pass.
        foreach (ref readonly ShownWidget shown in widgets)
        {
            if (shown.Widget is ImageBox { Picture: { } picture and not Icon } && IsSeen(shown))
                pictures.Request(picture);
        }
        pictures.EndFrame();

        FrameRenderer.PrepareForInterface(screenSize);
        batch.Begin(screenSize, atlas.Texture);
        foreach (ref readonly ShownWidget shown in widgets)
        {
            if (!IsSeen(shown))
                continue;
            batch.ClipTo(shown.Clip);
            if (shown.Widget is ImageBox image && (image.Picture is null || textures.Has(image.Picture)))
                images.Draw(image, shown.Frame.Size, new Easel(shown));
            else if (shown.Widget is Label label)
                texts.Draw(label, shown.Frame.Size, new Easel(shown));
        }
        batch.End();
    }

    /// <summary>Lets go of the room that the last scene's lettering took, here and in the font library.</summary>
    public void OnSceneChanged()
    {
        atlas.Shrink();
        SKGraphics.PurgeFontCache();
    }

    private static bool IsSeen(in ShownWidget shown) =>
        shown.Widget is Painted { Enabled: true, Color.A: > 0 } && !shown.Frame.Bounds.Within(shown.Clip).IsEmpty;
}
