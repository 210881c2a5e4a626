using System.CommandLine;

var root = new RootCommand("Quorvane's developer tools. Each prints one JSON object as its last line.");
root.Add(Quorvane.Dev.SoundsCommand.Create());
return root.Parse(args).Invoke();
