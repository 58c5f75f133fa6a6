/*
 * Checks the two logs that the game keeps: the one on screen, which drops repeats and old
 * messages, and the debug logger's file.
 */
using Custom.Log;
using Quorvel.Tools;

namespace SmallHours.Game.Tests.Framework;

public sealed class DiagnosticsTests : GameTest
{
    [Fact]
    public void The_screen_log_skips_repeats_and_keeps_the_latest_messages()
    {
        // i / 2 sends each text twice, so 1004 calls give 502 messages. With 500 kept, the oldest
        // left is message 2.
        for (int i = 0; i < 2 * 502; i++)
            ScreenLog.PrintMsg($"message {i / 2}\nits second line", LogLevel.Info);

        Assert.Equal((500, 1000), (ScreenLog.msglist.Count, ScreenLog.linesText.Count));
        Assert.Equal("2 2030-03-14 21:00:00.000: message 2", ScreenLog.linesText[0]);
    }

    [Fact]
    public void The_debug_logger_copies_to_a_file_all_but_what_is_switched_off()
    {
        (Debuger.EnableSave, Debuger.EnableLog) = (true, false);
        Debuger.Log("unheard");
        Debuger.LogWarning("Tag", "{0} units", 1.5f);
        // Closes the log before it is read back.
        Debuger.LogFileWriter!.Dispose();

        Assert.Equal(
            ["[W]21:00:00.000 Tag::1.5 units"],
            File.ReadAllLines(Path.Combine(Game.Host.DataFolder, "DebugerLog", "2030_03_14T21_00_00.log"))
        );
    }
}
