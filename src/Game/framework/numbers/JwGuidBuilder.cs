namespace Quorvel.Base;

/// <summary>Hands out running ids, from 0.</summary>
public sealed class JwGuidBuilder : JwSingleton<JwGuidBuilder>
{
    private int guid;

    public int GetGuid()
    {
        if (guid == int.MaxValue)
            guid = 0;
        return guid++;
    }
}
