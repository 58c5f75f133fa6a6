namespace SmallHours.Engine.Multiplayer;

/// <summary>Why a host has not let a device into its room.</summary>
public enum Refusal : byte
{
    OtherVersion,
    Playing,
    Full,
}
