using Quorvane.App;

CompileAhead.Start("quorvane");
return Arguments.Run(args, GameHost.Play);
