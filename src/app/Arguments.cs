/*
 * Turns the words of the command line into a Launch and passes it to the play function that Run is
 * given. The options are static fields shared by Run, which registers them on the root command,
 * and Read, which looks up their values through the same objects, so a new option needs a place in
 * both. The custom parsers report a bad value as a parse error, and Run starts the game only when
 * there are no errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvane.Rooms;

namespace Quorvane.App;

/// <summary>What the command line asks for.</summary>
internal sealed record Launch(
    int Scene,
    (int Width, int Height) Size,
    bool FullScreen,
    bool Touch,
    bool Developer,
    int Seed,
    string PreferencesPath,
    ServerAddress? Server,
    bool Host,
    ServiceSettings Services
);

internal static class Arguments
{
    private const int BadUsage = 2;
    private const int SmallestSide = 360;
    private const int LargestSide = 8192;

    private static readonly Option<int> scene = new("--scene")
    {
        Description = $"Start in one of: {SceneNames}.",
        HelpName = "name",
        CustomParser = ParseScene,
    };
    private static readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    private static readonly Option<bool> fullScreen = new("--fullscreen")
    {
        Description = "Fill the screen. F11 switches while playing.",
    };
    private static readonly Option<bool> touch = new("--touch")
    {
        Description = "Run as on a phone, with the mouse as a finger.",
    };
    private static readonly Option<bool> developer = new("--dev")
    {
        Description = "Turn on the developer keys and the full log. Tab logs where the camera is.",
    };
    /// <summary>
    /// Nullable, so that Read can tell a missing seed from --seed 0, which is kept.
    /// </summary>
    private static readonly Option<int?> seed = new("--seed") { Description = "Repeat a run's random choices." };
    private static readonly Option<string> preferences = new("--preferences")
    {
        Description = "The file that keeps the settings.",
        HelpName = "path",
        DefaultValueFactory = _ => Preferences.DefaultPath,
    };
    private static readonly Option<ServerAddress?> server = new("--server")
    {
        Description = "Play online on that server instead of one on this machine.",
        HelpName = "host[:port]",
        CustomParser = given =>
            ServerAddress.Parse(given.Tokens[0].Value) ?? Refuse<ServerAddress>(given, "a host name or address"),
    };
    private static readonly Option<bool> host = new("--host")
    {
        Description = "Open this machine's server to the network, for friends to join.",
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above the settings
    /// that read it; below them it would still be null and the class would fail to initialise.
    /// </summary>
    private static readonly ServiceSettings usual = new();
    private static readonly Option<string> privacyPolicy = Setting(
        "--privacy-policy",
        "The web address of the privacy policy.",
        usual.PrivacyPolicy
    );
    private static readonly Option<string> advertApplication = Setting(
        "--advert-app",
        "The game's id with the advert service.",
        usual.AdvertApplication
    );
    private static readonly Option<string> appOpenUnit = Setting(
        "--advert-opening",
        "The unit id of the app-open advert.",
        usual.AppOpenUnit
    );
    private static readonly Option<string> interstitialUnit = Setting(
        "--advert-interstitial",
        "The unit id of the interstitial.",
        usual.InterstitialUnit
    );
    private static readonly Option<string> rewardedUnit = Setting(
        "--advert-rewarded",
        "The unit id of the hint video.",
        usual.RewardedUnit
    );
    private static readonly Option<string> advertKeyword = Setting(
        "--advert-keyword",
        "The keyword of advert requests.",
        usual.AdvertKeyword
    );

    /// <summary>
    /// Worked out at each call, so the initialiser of scene can use it although it stands further
    /// down.
    /// </summary>
    private static string SceneNames => string.Join(", ", SceneList.All.Select(known => known.Name));

    public static int Run(string[] words, Func<Launch, int> play)
    {
        RootCommand command = new("Quorvane, a survival-horror game for one to four players.")
        {
            scene,
            size,
            fullScreen,
            touch,
            developer,
            seed,
            preferences,
            server,
            host,
            privacyPolicy,
            advertApplication,
            appOpenUnit,
            interstitialUnit,
            rewardedUnit,
            advertKeyword,
        };
        command.SetAction(given => play(Read(given)));
        // The parser can hold a result for --host that nobody typed, and Implicit tells the two
        // apart. It looks at whether the option was typed, not at its value, so --server with
        // --host false is refused too.
        command.Validators.Add(given =>
        {
            if (given.GetResult(server) is not null && given.GetResult(host) is { Implicit: false })
                given.AddError("Give --server or --host, not both.");
        });

        var parsed = command.Parse(words);
        // With errors, only the first is printed, pressed onto one line, and play is not called.
        // Without, Invoke runs the action and its exit code is returned.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ")} Try --help.");
        return BadUsage;
    }

    /// <summary>
    /// Runs only after a parse without errors. Without --scene the value is 0, the first scene in
    /// SceneList.All; without --seed a random one is drawn, and GameHost logs it so that the run
    /// can be repeated.
    /// </summary>
    private static Launch Read(ParseResult given) =>
        new(
            given.GetValue(scene),
            given.GetValue(size) ?? (1280, 720),
            given.GetValue(fullScreen),
            given.GetValue(touch),
            given.GetValue(developer),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetRequiredValue(preferences),
            given.GetValue(server),
            given.GetValue(host),
            new ServiceSettings
            {
                PrivacyPolicy = given.GetRequiredValue(privacyPolicy),
                AdvertApplication = given.GetRequiredValue(advertApplication),
                AppOpenUnit = given.GetRequiredValue(appOpenUnit),
                InterstitialUnit = given.GetRequiredValue(interstitialUnit),
                RewardedUnit = given.GetRequiredValue(rewardedUnit),
                AdvertKeyword = given.GetRequiredValue(advertKeyword),
            }
        );

    private static Option<string> Setting(string name, string description, string value) =>
        new(name)
        {
            Description = description,
            HelpName = "text",
            DefaultValueFactory = _ => value,
        };

    /// <summary>
    /// Gives the scene's position in SceneList.All, which is what Launch.Scene holds, ignoring
    /// case. FindIndex gives -1 for an unknown name, which becomes an error.
    /// </summary>
    private static int ParseScene(ArgumentResult given)
    {
        int index = SceneList
            .All.ToList()
            .FindIndex(known => known.Name.Equals(given.Tokens[0].Value, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? index : Refuse<int>(given, $"one of: {SceneNames}");
    }

    /// <summary>
    /// The list pattern asks for exactly two sides, both within the limits, ends included. 1280x720
    /// splits into 1280 and 720 and passes; 1280 alone has one part and fails; in 1280xabc the
    /// second side becomes 0, as does a number too large for an int, and falls below SmallestSide.
    /// Only a small x separates, so 1280X720 is refused.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? (width, height)
            : Refuse<(int, int)?>(given, $"a size such as 1280x720, each side from {SmallestSide} to {LargestSide}");

    /// <summary>
    /// The default it returns, 0 for a scene, is never played: the error added here makes Run stop
    /// before Read.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string wanted)
    {
        given.AddError($"'{given.Tokens[0].Value}' is not {wanted}.");
        return default;
    }
}
