using System.CommandLine;

var root = new RootCommand("Drives Small Hours as a player would, and reports in one line of JSON.");
return root.Parse(args).Invoke();
