using System.Runtime;
using Quorvane.App;

// A start spends much of its time compiling the game's code on the one thread that builds the scenes. What it compiles
// is recorded beside the program, and compiled ahead on another core at the next start; another build's record is
// ignored and replaced.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile("quorvane.jit");
return Arguments.Run(args, GameHost.Play);
