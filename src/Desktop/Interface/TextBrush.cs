/*
 * Lays a label out in its text block, then adds one textured quad for each visible letter and
 * plain boxes for the caret. Draw leads through all of it: outlines, letters, caret, from back to
 * front. Nothing reaches the screen here, as the quads wait in the batch, which must have been
 * begun. Glyph patches come from the atlas, which may change its texture while it is asked for
 * one.
 */
using System.Text;

namespace SmallHours.Desktop.Interface;

/// <summary>Turns labels into quads. Hot.</summary>
internal sealed class TextBrush(QuadBatch batch, SpriteAtlas atlas)
{
    private const float BlinkSeconds = 1.1f;
    private const float OutlineShare = 0.09f;
    private static readonly Color OutlineColor = Color.Hex(0x0B0E14).WithAlpha(0.85f);

    private readonly FontShelf fonts = new();

    public void Draw(Label label, Vector2 frameSize, in Easel easel)
    {
        // Layout and glyph search must use the same script, or letters would be drawn with other
        // glyphs than were measured.
        SystemLanguage script = label.Script ?? World.Widgets.Script;
        label.Block.Set(label, frameSize, script, fonts);
        // All outlines go first, so that none covers the letter beside it.
        if (label.IsOutlined)
            DrawLetters(label, script, easel, asOutline: true);
        DrawLetters(label, script, easel, asOutline: false);
        if (label.Caret is { } caret)
            DrawCaret(label, caret, frameSize, easel);
    }

    private void DrawLetters(Label label, SystemLanguage script, in Easel easel, bool asOutline)
    {
        foreach (ref readonly Letter letter in label.Block.Letters)
        {
            if (Rune.IsWhiteSpace(letter.Character))
                continue;
            // An outline fades faster than its letter, which would otherwise turn dark as it lets the outline through.
            Color color = easel.Shaded(letter.Color?.WithAlpha(label.Color.A) ?? label.Color);
            // At half opacity the outline has 0.85 * 0.25, about 0.21.
            if (asOutline)
                color = OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A);
            // Only sizes and advances are multiplied by Shrink in this class. Origins are used as
            // the block gives them.
            float size = letter.Size * label.Block.Shrink * easel.Scale;
            Glyph glyph = fonts.Find(letter.Character, letter.IsBold, script);
            DrawGlyph(glyph, letter.Origin * easel.Scale, size, color, easel, asOutline);
        }
    }

    private void DrawGlyph(Glyph glyph, Vector2 origin, float size, Color color, in Easel easel, bool asOutline)
    {
        // Steps of a quarter pixel let nearly equal sizes share a patch: 17.37 is painted at
        // 17.25.
        float painted = Math.Clamp(MathF.Round(size * 4) / 4, 1, SpriteAtlas.LargestPatch);
        Vector2 onScreen = Vector2.Transform(origin, easel.ToScreen);
        int phase = 0;
        if (easel.IsOnGrid)
        {
            // The place is split into a whole pixel and a phase painted into the glyph: 10.7
            // becomes pixel 10 and phase 2, two thirds of a pixel to the right.
            float left = MathF.Floor(onScreen.X);
            phase = (int)((onScreen.X - left) * SpriteAtlas.Phases);
            onScreen = new(left, MathF.Round(onScreen.Y));
        }

        // Ask for the patch before reading atlas.Texture below, since painting it may replace the
        // texture.
        Patch patch = atlas.Of(glyph, painted, phase, asOutline ? MathF.Max(painted * OutlineShare, 1) : 0);
        // Above the largest patch the quad makes up the rest: size 600 is painted at 480 and
        // stretched 1.25 times.
        float stretch = MathF.Max(size / SpriteAtlas.LargestPatch, 1);
        Matrix3x2 toScreen =
            Matrix3x2.CreateTranslation(patch.Middle * stretch) * (easel.ToScreen with { Translation = onScreen });
        batch.Add(new Quad(toScreen, patch.Size * stretch, color) { Texture = atlas.Texture, Uv = patch.Uv });
    }

    private void DrawCaret(Label label, TextCaret caret, Vector2 frameSize, in Easel easel)
    {
        // Text still being composed ends at the caret and is underlined. With none, both edges are
        // equal and no line is drawn.
        float end = EdgeBefore(caret.Index, label.Block, frameSize);
        float start = EdgeBefore(caret.Index - caret.ComposedLength, label.Block, frameSize);
        if (end > start)
            DrawRule(new((start + end) / 2, -label.FontSize * 0.6f), new(end - start, 2), label.Color, easel);
        // Shown for the first 0.66 of every 1.1 seconds.
        if (World.Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6f)
            DrawRule(new(end + 1, 0), new(2, label.FontSize * 1.1f), label.Color, easel);
    }

    private void DrawRule(Vector2 middle, Vector2 size, Color color, in Easel easel) =>
        batch.Add(easel.QuadAt(middle * easel.Scale, size * easel.Scale, easel.Faded(color)));

    /// <summary>
    /// The right edge of the last listed letter before the index. With no such letter it is the
    /// left edge of the first, and in an empty block that of the frame.
    /// </summary>
    private static float EdgeBefore(int index, TextBlock block, Vector2 frameSize)
    {
        float edge = block.Letters.IsEmpty ? -frameSize.X / 2 : block.Letters[0].Origin.X;
        foreach (ref readonly Letter letter in block.Letters)
        {
            if (letter.Index < index)
                edge = letter.Origin.X + letter.Advance * block.Shrink;
        }
        return edge;
    }
}
