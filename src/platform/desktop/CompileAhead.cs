using System.Runtime;

namespace Quorvane.Desktop;

/// <summary>
/// Has the runtime note which methods a start compiles, and compile them on a spare core ahead of their first call at
/// the next start of the same program. Without it the thread that opens the window and builds the menu compiles most of
/// what it runs, one method after another, while the content is generated beside it.
/// </summary>
public static class CompileAhead
{
    /// <summary>Starts noting, and reads what the last start of this program noted, if anything. Call it first thing.</summary>
    public static void Start(string program)
    {
        string data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        // Without a home there is nowhere to keep the notes, and the start only compiles as it goes.
        if (data == "")
            return;
        string folder = Path.Combine(data, "Quorvane");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{program}.jitprofile");
    }
}
