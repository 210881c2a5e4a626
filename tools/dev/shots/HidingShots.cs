/*
 * Films four hiding places in use and takes stills of the car. Film runs a two-client match in a
 * sandbox: the hider goes in, comes out, is found inside, and then walks off so that the place is
 * searched empty. Each phase starts from the state the last one left, and most wait for a flag on
 * the place before Strip runs the match on and takes its pictures. Car needs no play, so it poses
 * the bonnet and boot by hand.
 */
namespace Quorvane.Dev;

/// <summary>Each kind of hiding place in use, as strips of moments: above as a team-mate sees it, below as the hider does.</summary>
public sealed class HidingShots : IShotSource
{
    /// <summary>
    /// This is both the number of pictures in a strip and the number of columns on the sheet, so a
    /// strip fills exactly one row.
    /// </summary>
    private const int Moments = 7;
    private const int Width = 280;
    private const int Height = 190;

    public IEnumerable<Shot> Shots()
    {
        yield return Film("locker", HidingGround.Locker, from: new(2.3f, 1.7f, 2.2f), towards: new(0, 1.1f, 0.8f));
        yield return Film("barrel", HidingGround.Barrel, from: new(-2.6f, 1.7f, 1.6f), towards: new(0, 1.1f, 0.7f));
        yield return Film("bed", HidingGround.Bed, from: new(2.5f, 1.1f, 2.2f), towards: new(0.2f, 0.7f, 0.8f));
        yield return Film("driver", HidingGround.Driver, from: new(-2.3f, 1.6f, -2.6f), towards: new(-0.9f, 1.05f, 0));
        yield return new Shot("hiding-car", Car);
    }

    private static Shot Film(string kind, string name, Vector3 from, Vector3 towards) =>
        new(
            $"hiding-{kind}",
            studio =>
            {
                var scene = Sandbox.Scene("sandbox", HidingGround.Furnish);
                using var match = new Match(
                    new MatchOptions(scene)
                    {
                        Players = 2,
                        Online = true,
                        Presented = true,
                    }
                );
                var (mate, hider) = (match[0], match[1]);
                var place = hider.Find<HideObject>(name);
                // The eye and its target are given in the space of the place's parent, so the view
                // keeps its angle however that parent is set in the scene.
                var vantage = new Vantage(
                    place.Object.Parent!.ToWorld(from),
                    place.Object.Parent.ToWorld(towards),
                    FieldOfView: 45
                );
                List<(string, Bitmap)> cells = [];

                hider.Play(bot => bot.Enter(place));
                Strip("in", 2.1f);
                // Coming out is begun, not played to its end, because the wait and the strip have
                // to happen while it is still going on. Finish then sees it through before the
                // hider goes back in.
                hider.Begin(bot => bot.ComeOut());
                match.RunUntil(() => place.isExit);
                Strip("out", 1.5f);
                match.Finish();
                hider.Play(bot => bot.HideIn(place));
                mate.Search(name);
                match.RunUntil(() => place.isExitByEnemy, within: 30);
                Strip("found", 3.1f);
                // The first search has to be over on both counts, the place released and the
                // hunter no longer searching, before the hider leaves and a second search is
                // called.
                match.RunUntil(() => place.owner == "" && !mate.Find<AIController>().IsSearching);
                hider.Play(bot => bot.WalkTo(Vector3.Right * 3));
                mate.Search(name);
                match.RunUntil(() => place.block, within: 30);
                // The bed gets a longer strip, with pictures about 0.77 s apart against 0.43 s for
                // the others. Nobody is inside, so there is no second row.
                Strip("empty", place is bed ? 5.4f : 3, inside: false);
                return ContactSheet.Of(Moments, cells);

                void Strip(string caption, float seconds, bool inside = true)
                {
                    // The hider's pictures are kept apart until the loop ends, so that they form a
                    // row of their own, each below the outside view of the same moment.
                    List<(string, Bitmap)> own = [];
                    for (int moment = 1; moment <= Moments; moment++)
                    {
                        // Time runs before the capture, so a strip of 2.1 s has pictures at 0.3,
                        // 0.6 and so on up to 2.1 s, with none at zero.
                        match.Run(seconds / Moments);
                        cells.Add(
                            (
                                $"{caption} {seconds * moment / Moments:0.0} s",
                                studio.Capture(mate.World, vantage, Width, Height)
                            )
                        );
                        if (inside)
                            own.Add(("", studio.Capture(hider.World, Width, Height)));
                    }
                    cells.AddRange(own);
                }
            }
        );

    private static Bitmap Car(Studio studio)
    {
        // The scene's callback assigns this while the match is being set up, so it must not be
        // read before then.
        EstateCar car = null!;
        using var match = new Match(
            new MatchOptions(
                Sandbox.Scene("sandbox", scene => car = new(scene.Stage, scene.Root.Child("car", new(0, 0, -4))))
            )
            {
                Presented = true,
            }
        );
        (string, Bitmap) From(Vector3 eye, Vector3 target) =>
            (
                "",
                studio.Capture(
                    match[0].World,
                    new(car.Object.ToWorld(eye), car.Object.ToWorld(target), FieldOfView: 45),
                    800,
                    450
                )
            );

        // These two views are captured here, before the bonnet and boot are turned; the other two
        // are captured after.
        var shut = new[]
        {
            From(new(-3.4f, 1.6f, 4.2f), new(0, 0.7f, 0.3f)),
            From(new(3.6f, 1.7f, -4.4f), new(0, 0.8f, -0.4f)),
        };
        car.Bonnet.LocalEulerAngles = new(EstateCar.BonnetOpen, 0, 0);
        car.Boot.LocalEulerAngles = new(EstateCar.BootOpen, 0, 0);
        return ContactSheet.Of(
            2,
            [.. shut, From(new(2, 1.7f, 3.6f), new(0, 0.9f, 1.2f)), From(new(-0.2f, 1.35f, -0.7f), new(-0.1f, 1, 1))]
        );
    }
}
