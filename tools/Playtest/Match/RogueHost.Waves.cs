namespace SmallHours.Playtest.Match;

// Lies of a defence level's waves and of props, told apart from the rest so that each can be measured by itself.
public sealed partial class RogueHost
{
    private static readonly propType[] Thrown = [propType.Food, propType.Drink, propType.Drug];

    // Far above the ids that the host hands out, so that the forged ones never meet a real one.
    private static int nextForgedProp = 1 << 24;

    /// <summary>Every word that ends a wave and begins the next, for the wave that a guest stands in, and victory.</summary>
    public void EndWaves(int guestsWave)
    {
        foreach (int claimed in (int[])[guestsWave, guestsWave + 1])
        {
            foreach (string word in WaveWords)
                Send(Own, word, claimed);
        }
        foreach (string flow in Flows)
            Send(Own, flow);
        Flush();
    }

    /// <summary>So many props thrown by each player, each under an id of its own.</summary>
    public void ThrowProps(int each)
    {
        foreach (NetworkId thrower in Lobby.netGamePlayerDic.Keys)
        {
            for (int i = 0; i < each; i++)
            {
                Vector3 place = new(chance.Next(-40, 40), 0, chance.Next(-40, 40));
                var kind = new Wire.Enumerator((int)Thrown[i % Thrown.Length]);
                Send(Own, "RpcThrowProp", thrower, kind, nextForgedProp++, place);
            }
        }
        Flush();
    }
}
