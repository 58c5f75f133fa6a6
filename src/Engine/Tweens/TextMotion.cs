using System.Text;

namespace SmallHours.Engine.Tweens;

/// <summary>Reveals a text letter by letter. Its markup is always there in full, so every stage is well formed.</summary>
internal sealed class TextMotion : Motion
{
    private readonly StringBuilder stage = new();
    private string text = "";
    private Action<string> set = null!;
    private Dice? scrambler;
    private int letterCount;
    private int lastRevealed;

    /// <summary>With <paramref name="dice"/>, letters still to come show as random digits.</summary>
    public void Aim(string fullText, Action<string> setter, Dice? dice)
    {
        (text, set, scrambler, lastRevealed) = (fullText, setter, dice, -1);
        letterCount = Compose(int.MaxValue);
    }

    protected override void Show(float amount)
    {
        int revealed = (int)MathF.Round(Math.Clamp(amount, 0, 1) * letterCount);
        if (revealed == lastRevealed && scrambler is null && amount != 1)
            return;
        lastRevealed = revealed;
        Compose(revealed);
        set(stage.ToString());
    }

    protected override void Release() => set = null!;

    /// <summary>Fills <see cref="stage"/>, and returns the number of letters in the whole text.</summary>
    private int Compose(int revealed)
    {
        stage.Clear();
        int letters = 0;
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty; )
        {
            int tagLength = TagLength(rest);
            int length = tagLength;
            if (tagLength == 0)
                Rune.DecodeFromUtf16(rest, out _, out length);

            if (tagLength > 0 || letters++ < revealed)
                stage.Append(rest[..length]);
            else if (scrambler is not null)
                stage.Append(scrambler.Range(0, 10));
            rest = rest[length..];
        }
        return letters;
    }

    private static int TagLength(ReadOnlySpan<char> rest) =>
        rest is ['<', '/' or (>= 'a' and <= 'z'), ..] ? rest.IndexOf('>') + 1 : 0;
}
