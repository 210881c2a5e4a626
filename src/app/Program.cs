using Quorvane.App;

return Arguments.Run(args, GameHost.Play);
