namespace SmallHours.Engine.Hosting;

/// <summary>How strong the machine is. What the system does not tell is 0.</summary>
public readonly record struct MachineFacts(int Processors, int Megahertz, int MemoryMegabytes);
