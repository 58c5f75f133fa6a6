using System.CommandLine;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Tour;

var root = new RootCommand("Drives Small Hours as a player would, and reports in one line of JSON.");
root.Add(TourCommand.Create());
return Startup.Run(root, args);
