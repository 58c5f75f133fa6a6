/*
 * Holds the sound table against the sounds that need a row in it and the templates that its rows
 * and the interface sounds name, inside a headless game loop that must exist before World is used.
 */
using SmallHours.Content;
using SmallHours.Content.Sounds;

namespace SmallHours.Game.Tests.Sounds;

public sealed class SoundTableTests
{
    [Fact]
    public void EverySoundOfTheWorldHasARowAndEveryRowATemplate()
    {
        using var loop = new GameLoop(new HeadlessHost(Path.GetTempPath()), GameContent.Gather());
        List<AudioCfg> rows = new Table<AudioCfg>("Configs/Audios", new JwEncryption()).Rows;
        IEnumerable<string> effects = SoundContent
            .Cues.Where(cue => cue is { Range: > 0, Loops: false })
            .Select(cue => cue.Id);

        // Except leaves the ids that have no row, so a failure names them.
        Assert.Empty(effects.Concat(AudioMgr.FixedSoundIds).Except(rows.Select(row => row.Id)));
        Assert.All(rows, row => Assert.False(World.Instantiate(row.Path + row.Id).Require<SoundEmitter>().IsPlaying));
        Assert.All(UISound.Templates.Values, path => Assert.True(World.Resources.Contains(path), path));
    }
}
