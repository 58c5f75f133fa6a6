namespace SmallHours.Playtest.Tour;

/// <summary>Something worth looking at. <paramref name="Visit"/> gets a fresh world with no scene loaded.</summary>
public sealed record TourStop(string Name, Action<Visit> Visit);
