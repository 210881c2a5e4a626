/*
 * Directs the creature through a fixed run of scenes in one presented match and tiles the pictures
 * in two columns. Each scene forces a state or calls PlayerFound, waits for the matching
 * animation, lets a little time pass and captures. The local Take adds a picture from a given
 * viewpoint, and Watch first turns the player to the creature and uses the player's eye. Later
 * scenes rely on where earlier ones left the creature and the player.
 */
namespace Quorvane.Dev;

/// <summary>The creature in the drains, from asleep in its lair to coming back down a shaft, by flashlight.</summary>
public sealed class CreatureShots : IShotSource
{
    private const int Width = 800;
    private const int Height = 450;

    public IEnumerable<Shot> Shots() => [new("creature-in-the-drains", Lair)];

    private static Bitmap Lair(Studio studio)
    {
        Level level = null!;
        var scene = new SceneDefinition(Level.SceneName, () => level = new Level());
        using var match = new Match(new MatchOptions(scene) { Presented = true });
        var player = match[0];
        player.Play(bot => bot.UntilFree(within: 40));
        var (drains, lair) = (level.Drains, level.Drains.Lair);
        var creature = player.Find<AIController>(CreatureBody.Model.Name);
        var body = creature.Object;
        var eyes = creature.vision!;
        List<(string, Bitmap)> moments = [];

        // Nobody about: the player stands back in the tunnel where it cannot see them.
        player.Player.Teleport(drains.SouthTunnel.Point(14, 2), player.Player.BodyRotation);
        eyes.Ciego(true);
        match.Run(3);
        var across = lair.Point(6.2f, 8.9f, 1.5f);
        Take("asleep in its nest", new(across, body.Position + Vector3.Up * 0.3f));

        // Called directly, because the player is out of its sight and nothing else in this scene
        // would wake it.
        creature.PlayerFound("", local: false);
        match.RunUntil(() => creature.anim.IsIn("creature wake (14, out)"), what: "it wakes");
        match.Run(0.55f);
        Take("woken", new(across, body.Position + Vector3.Up * 0.9f));

        // The forced Idle ends the waking scene before the creature is moved. It then starts at 9
        // along the tunnel with the player at 2, which leaves it a stretch to run before it
        // strikes.
        creature.Request(StateNames.Idle, local: true, forceEnter: true, 0f);
        body.SetPose(drains.WestTunnel.Point(2, 9), Quaternion.Euler(0, 180, 0));
        var prey = drains.WestTunnel.Point(2, 2);
        player.Player.Teleport(prey, Quaternion.Euler(0, 0, 0));
        eyes.Ciego(false);
        creature.PlayerFound("", local: false);
        match.RunUntil(() => creature.anim.IsIn(Anim.LocomotionAttack), what: "it runs");
        match.Run(0.5f);
        Watch("coming down the tunnel");
        // Either blow will do, so the sheet does not depend on which one the creature picks.
        match.RunUntil(
            () => creature.anim.IsIn(CreatureClips.Rake.Name) || creature.anim.IsIn(CreatureClips.Hammer.Name),
            what: "it strikes"
        );
        match.Run(0.45f);
        Watch("the blow");

        // The player is taken away again before the retreat is requested, so the chase does not
        // carry on into the next pictures.
        player.Player.Teleport(drains.SouthTunnel.Point(14, 2), player.Player.BodyRotation);
        eyes.Ciego(true);
        creature.Request(StateNames.Scape, local: true, forceEnter: true, 0);
        match.RunUntil(
            () => creature.anim.IsIn(CreatureClips.IntoTheWall.Name),
            within: 30,
            what: "it reaches the hole"
        );
        match.Run(1);
        Take("into the wall", new(lair.Point(5.2f, 5, 1.5f), lair.Point(0.4f, 4, 0.6f)));

        creature.Request(StateNames.Rising, local: true, forceEnter: true, 0);
        match.Run(0.62f);
        // Both pictures of the descent share this spot and the eye to its east; only the height
        // aimed at drops, from 1.6 to 0.6, as the creature comes down.
        var drop = lair.Point(6, 5);
        var east = lair.Point(10.6f, 5.1f, 1.5f);
        Take("down from the ceiling", new(east, drop + Vector3.Up * 1.6f));
        match.Run(1.5f);
        Take("on the watch", new(east, drop + Vector3.Up * 0.6f));
        return ContactSheet.Of(2, [.. moments]);

        // Through the eyes of the player it is after.
        void Watch(string caption)
        {
            // The face is fixed before the turn, while the eye is read after it, so the picture
            // starts from where the player's eye really is by then.
            var face = body.Position + Vector3.Up * 1.1f;
            player.Play(bot => bot.LookAt(face, tolerance: 3));
            Take(caption, new(player.Game.View.Eye.Position, face));
        }

        void Take(string caption, Vantage view) =>
            moments.Add((caption, studio.Capture(player.World, view with { Flashlight = true }, Width, Height)));
    }
}
