using Quorvane.App;

CompileAhead.Start("quorvane");
SceneryStore.Shared = SceneryStore.InUserFolder();
int code = Arguments.Run(args, GameHost.Play);

// A bake made just before the window was closed is still being written: it is let finish, within reason.
SceneryStore.Shared.Flush(TimeSpan.FromSeconds(10));
return code;
