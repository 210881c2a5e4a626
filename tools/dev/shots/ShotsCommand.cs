/*
 * Adds a command that finds the shot sources by reflection, takes the shots whose names match and
 * saves them as PNG files. Run draws one shot after another in a single studio while finished
 * pictures are saved in the background. One failure doesn't stop the rest, but it makes the final
 * report a failure.
 */
using System.CommandLine;

namespace Quorvane.Dev;

public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names start with this." };
        var quality = new Option<int>("--quality") { Description = "0 (best) to 2." };
        var command = new Command("shots", "Saves a picture of every named view, screen and clip.")
        {
            folder,
            only,
            quality,
        };
        // Without --only the prefix is empty, which matches every name; without --quality the
        // level is 0.
        command.SetAction(line => Run(line.GetValue(folder)!, line.GetValue(only) ?? "", line.GetValue(quality)));
        return command;
    }

    /// <summary>One of every class here that implements an interface.</summary>
    public static IEnumerable<T> Sources<T>() =>
        typeof(ShotsCommand)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);

    private static int Run(DirectoryInfo folder, string only, int quality)
    {
        // Lists all the shots before the studio is opened; their pictures aren't made until Take.
        var shots = Sources<IShotSource>()
            .SelectMany(source => source.Shots())
            .Where(shot => shot.Name.StartsWith(only))
            .ToArray();
        if (shots.Length == 0)
            Console.Error.WriteLine($"No shot's name starts with \"{only}\".");

        using var studio = new Studio { Quality = quality };
        List<Task<string>> saves = [];
        List<string> failed = [];
        foreach (var shot in shots)
        {
            try
            {
                var picture = shot.Take(studio);
                // Saving runs on the thread pool, so the next shot needn't wait for it.
                saves.Add(Task.Run(() => Save(picture, Path.Combine(folder.FullName, shot.Name + ".png"))));
                // Checked after the save is queued, so a shot whose world logged errors still
                // leaves its picture to look at, though it counts as failed.
                if (studio.Errors.Count > 0)
                    throw new InvalidOperationException(studio.Errors[0]);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{shot.Name}: {exception}");
                failed.Add(shot.Name);
            }
            // Runs after failures too, so one shot's worlds and errors don't carry over to the
            // next.
            studio.Clear();
        }
        // Waits for the saves still under way. Matching no shot at all also counts as failure.
        return Report.Print(
            new { files = Task.WhenAll(saves).Result, failed },
            ok: shots.Length > 0 && failed.Count == 0
        );
    }

    private static string Save(Bitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Png.Save(picture, path);
        return path;
    }
}
