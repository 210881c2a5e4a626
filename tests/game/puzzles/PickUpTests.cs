/*
 * Presses a pick-up once and checks that its text and its event come with the press, while the
 * removal waits for the delay.
 */
namespace Quorvane.Game.Tests;

public sealed class PickUpTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_press_tells_what_was_found_and_takes_away_what_it_names_after_its_delay(bool online, bool alsoItself)
    {
        SceneObject trigger = null!,
            frame = null!;
        int heard = 0;
        Action<Sandbox> scene = sandbox =>
        {
            frame = sandbox.Root.Child("frame", new(0, 1, 1.5f));
            // The trigger is a child of the frame, so it disappears in both cases, by itself or
            // along with its parent; only the frame's survival tells them apart.
            trigger = frame.Child("photograph");
            (trigger.Tag, trigger.Layer) = (Tags.Pickup, Layers.Usable);
            trigger.Add(new BoxCollider { Size = new(0.3f, 0.3f, 0.3f), IsTrigger = true });
            // Each row uses one way of removal: destroy takes the trigger itself, objToDestroy
            // takes the frame. The counter listens to evento online and to eventoOffline offline.
            var photograph = trigger.Add(
                new pickUp
                {
                    Msm = CastTexts.Photograph,
                    tiempoToDelay = 1,
                    destroy = alsoItself,
                    objToDestroy = alsoItself ? [] : [frame],
                }
            );
            (online ? photograph.evento : photograph.eventoOffline).Add(() => heard++);
        };
        using var match = online ? Match.Online(players: 1, furnish: scene) : Match.Offline(scene);
        var player = match[0];
        player.Play(bot => bot.Use(trigger));
        Assert.Equal(1, heard);
        Assert.Contains(player.Game.papel.AllInChildren<Label>(), line => line.PlainText == CastTexts.Photograph.Ing);
        // The delay of 1 second is not over yet; the 1.2 seconds that follow carry the match past
        // it.
        Assert.True(trigger.Exists);
        match.Run(1.2f);
        Assert.False(trigger.Exists);
        Assert.Equal(alsoItself, frame.Exists);
    }
}
