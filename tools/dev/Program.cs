using System.CommandLine;

var root = new RootCommand("Quorvane's developer tools. Each prints one JSON object as its last line.");
return root.Parse(args).Invoke();
