// How fit this device is for network play.
public sealed partial class LobbyManager
{
    // Each mark that is reached lifts the grade by one, from the worst.
    private static readonly int[] MegahertzMarks = [1900, 2100, 2400, 2700, 3000];
    private static readonly int[] MegabyteMarks = [5100, 5700, 6300, 6900, 7500];

    public void InitRecommendSpeen()
    {
        MachineFacts machine = World.Host.Machine;
        World.Log.Info($"系统内存大小: {machine.MemoryMegabytes}");
        World.Log.Info($"处理器的数量: {machine.Processors}");
        World.Log.Info($"处理器的频率: {machine.Megahertz}");

        int marksReached = Math.Min(
            MegahertzMarks.Count(mark => machine.Megahertz >= mark),
            MegabyteMarks.Count(mark => machine.MemoryMegabytes >= mark)
        );
        NetState.instan.recommendSpeen = RecommendSpeen.No - marksReached;
    }
}
