namespace SmallHours.Playtest.Match;

/// <summary>A guest's process ended while the match still wanted it, as when something outside killed it.</summary>
public sealed class GuestLostException() : Exception("A guest's process has ended from outside the match.");
