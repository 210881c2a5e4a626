/*
 * Checks the lightning storm, eased lamps and flares, and the natural ordering of names. The storm
 * tests share Stormy, which builds a scene with a fixed strike interval, and Strikes, which steps
 * the match frame by frame and counts the strikes that begin. Because time passes only through
 * these steps, the expected counts follow from the interval and the seconds given.
 */
namespace Quorvane.Game.Tests;

public sealed class WeatherTests
{
    private static Match Stormy(Action<rayo>? set = null) =>
        Match.Offline(box =>
        {
            var storm = Storm.Lightning(box.Root, box.Stage.Camera.Eye, new(0, 0, 50));
            // Equal ends take the chance out of the interval, so a strike is due every 2 s; 7 s
            // then has room for three.
            storm.intervaloTiempo = (2, 2);
            set?.Invoke(storm);
        });

    private static int Strikes(Match match, float seconds)
    {
        int strikes = 0;
        var storm = match[0].Find<rayo>();
        for (float time = 0; time < seconds; time += Match.FrameTime)
        {
            bool before = storm.ejecutar;
            match.Step();
            // Counts only the change from idle to striking, so a strike that lasts many frames
            // counts once, and one already under way at the start is left out.
            strikes += storm.ejecutar && !before ? 1 : 0;
        }
        return strikes;
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_storm_strikes_by_itself(bool once, int strikes)
    {
        using var match = Stormy(storm => storm.once = once);
        Assert.Equal(strikes, Strikes(match, 7));
    }

    [Fact]
    public void An_aimed_strike_hits_its_mark_and_the_next_falls_anywhere()
    {
        using var match = Stormy();
        var storm = match[0].Find<rayo>();
        // Far outside the range of the random strikes, whose x stays within 15 of zero, so landing
        // here cannot be luck.
        Vector3 mark = new(-99, 5, 0);
        storm.HandlePos(storm.pos.Parent!.Child("mark", mark));
        storm.HandleRelampago(true);
        match.Run(0.2f);
        Assert.Equal(mark, storm.Object.Position);
        Assert.True(storm.lights[0]!.Intensity > 0 && storm.Object.Get<SoundSource>().IsPlaying);

        match.Run(2.2f);
        Assert.True(storm.Object.Position is { X: >= -15 and <= 15, Y: >= 14 and <= 18.1f, Z: >= 45 and <= 60 });
    }

    [Fact]
    public void A_storm_stopped_in_a_strike_goes_dark_and_can_be_started_again()
    {
        using var match = Stormy();
        var storm = match[0].Find<rayo>();
        match.RunUntil(() => storm.lights[0]!.Intensity > 0.5f);
        storm.StopRayo(nuevoRayo: false);
        // Five seconds is more than two intervals, so a storm that was still scheduled would show
        // itself.
        Assert.Equal(0, Strikes(match, 5));
        Assert.Equal(0, storm.lights[0]!.Intensity);

        storm.HandleEjecutarRayo();
        Assert.Equal(1, Strikes(match, 3));
    }

    [Fact]
    public void A_lamp_and_its_flare_start_dark_and_ease_to_what_the_scene_gave_them()
    {
        using var match = Match.Offline(box =>
        {
            var lamp = box.Root.Child("eased");
            lamp.Add(new Light { Range = 6, Intensity = 3 });
            lamp.Add(new LensFlare { Brightness = 0.5f });
            lamp.Add<lightControl>();
            lamp.Add<flare>();
        });
        var (lamp, glare) = (match[0].Find<lightControl>(), match[0].Find<flare>());
        Assert.Equal((0, 0), (lamp.luz.Range, glare.Flare.Brightness));

        lamp.SetOriginalRange(1);
        lamp.SetIntensityLight(0, 0);
        lamp.SetOriginalIntensity(2);
        glare.Aparecer(1);
        match.Run(1.05f);
        Assert.Equal((6, 0.5f), (lamp.luz.Range, glare.Flare.Brightness));
        // The intensity takes 2 s to reach 3, so after 1.05 s it is about 1.58, within the
        // tolerance around the halfway value, while the range and the flare had only 1 s and are
        // done.
        Assert.Equal(1.5f, lamp.luz.Intensity, 0.15f);
    }

    /// <summary>
    /// Compared as numbers, 2 comes before 10, and the space in "lamp 2" does not count; the name
    /// without a number goes last.
    /// </summary>
    [Fact]
    public void Names_sort_by_their_numbers() =>
        Assert.Equal(
            ["lamp1", "lamp 2", "lamp10", "lamp"],
            ((string[])["lamp10", "lamp", "lamp 2", "lamp1"]).Order(new NaturalSortComparer())
        );
}
