public enum StateTypeEnum
{
    Ne = 0,

    /// <summary>Role idle.</summary>
    RI = 1,

    /// <summary>Role moving.</summary>
    RM = 2,

    /// <summary>Role dead.</summary>
    RD = 3,

    /// <summary>Enemy idle.</summary>
    EI = 4,

    /// <summary>Enemy moving.</summary>
    EM = 5,

    /// <summary>Enemy attacking.</summary>
    EA = 6,

    /// <summary>Enemy dead.</summary>
    ED = 7,
}

/// <summary>What a controller is in a match, which decides the device that may change its state.</summary>
public enum NetObjectType
{
    None = 0,
    Enemy = 1,
    GamePlayer = 2,
}
